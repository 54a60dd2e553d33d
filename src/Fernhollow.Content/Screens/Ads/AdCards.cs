/*
 * Keeps a root object for each ad card on the stage. Install subscribes to the stage: an added
 * card goes to Build, which picks an advert and one of three layouts, and a removed one is found
 * again by the name from NameOf, so that name has to stay the same for the card's life. A card
 * that does not cover the screen is put into a Frame, which is placed by PlaceOf and is a button
 * as a whole.
 */
using Fernhollow.Platform;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Content.Screens.Ads;

/// <summary>Draws whatever is on the phone's ad stage: each card is a canvas of its own that lasts as long as the card does.</summary>
public static partial class AdCards
{
    public const string CardName = "Card";

    /// <summary>Inside the strip that every screen leaves free.</summary>
    public static Place BannerPlace => Place.Bottom(0, 2, 440, 36);

    /// <summary>Under the language panel, and under the ad break's.</summary>
    public static Place RectanglePlace => Place.Bottom(0, 48, 400, 190);

    /// <summary>
    /// Call this once: a second call would subscribe again and draw each card twice.
    /// </summary>
    public static void Install()
    {
        LocalPhone.AdStage.Added += card => Scene.Build(() => Build(card));
        LocalPhone.AdStage.Removed += card =>
        {
            var view = Scene.Find(NameOf(card));
            view?.Active = false;
            view?.Destroy();
        };
    }

    /// <summary>The name of the root object that draws a card.</summary>
    public static string NameOf(AdCard card) => $"Ad {card.Serial}";

    private static void Build(AdCard card)
    {
        // The serial takes the adverts in turn: with five of them, serial 7 gives 7 % 5 = 2, the
        // wheel.
        var advert = Advert.All[card.Serial % Advert.All.Count];
        var root = new SceneObject(NameOf(card)).With(new Canvas(card.Covers ? ScreenOrder.FullScreenAds : ScreenOrder.PlacedAds));
        root.Persist();
        if (card.Covers)
        {
            FullScreen(root, card, advert);
        }
        else if (card.Kind == AdCardKind.Banner)
        {
            Banner(Frame(root, card, advert, radius: 14), advert);
        }
        else
        {
            Rectangle(Frame(root, card, advert, radius: 22), advert);
        }
    }

    private static SceneObject Frame(SceneObject root, AdCard card, Advert advert, float radius)
    {
        var art = Looks.TintedCard(advert.Tone) with { Radius = radius, Border = 2.5f, Lip = 3, Shadow = 4 };
        return root.AddPicture(CardName, PlaceOf(card), art).Owner.With(new Button(card.Click), new Unfocusable());
    }

    private static void Banner(SceneObject strip, Advert advert)
    {
        strip.AddPicture("Picture", Place.Left(8, 1, 38, 32), advert.Picture);
        strip.AddText("Headline", Place.Fill(52, 2, 84, 5), advert.Headline, size: 20).Wraps = false;
        Mark(strip, Place.Right(9, 1, 70, 22), size: 14);
    }

    private static void Rectangle(SceneObject card, Advert advert)
    {
        card.AddPicture("Picture", Place.Share(0.02f, 0.08f, 0.45f, 0.94f), advert.Picture);
        card.AddText("Headline", Place.Share(0.47f, 0.46f, 0.96f, 0.8f), advert.Headline, size: 26).Colour = Looks.ShadeOf(advert.Tone);
        card.AddText("Slogan", Place.Share(0.47f, 0.09f, 0.96f, 0.45f), advert.Slogan, size: 17);
        Mark(card, Place.TopRight(10, 10, 74, 24), size: 15);
    }

    private static void Mark(SceneObject card, Place place, float size) =>
        card.AddPicture("Mark", place, Art.Rounded(100, 0xFFD84D) with { Border = 2, BorderColour = 0xC98F1E }).Owner
            .AddText("Text", Place.Fill(5, 0, 5, 0), "ad_mark", size).Wraps = false;

    /// <summary>Pinned to the nearest edges, so that a card stays in its place when the window changes size.</summary>
    private static Place PlaceOf(AdCard card)
    {
        if (card.Area is not { } area)
        {
            var size = (card.Kind == AdCardKind.Banner ? BannerPlace : RectanglePlace).In(default).Size;
            var corner = FractionsOf(card.Anchor);
            // The factor points inwards from the corner: 0 gives 1, 1 gives -1 and 0.5 gives 0. A
            // rectangle at BottomRight is thus moved by (-48, 48), and a banner at Bottom by (0,
            // 2), as in BannerPlace.
            return Place.Pinned(corner, (Vector2.One - 2 * corner) * (card.Kind == AdCardKind.Banner ? 2 : 48), size);
        }

        // The area's Y counts down from the top of the screen while places count up from the
        // bottom, so low is the card's bottom left corner in pixels.
        Vector2 pixels = new(area.Width, area.Height), low = new(area.X, App.ScreenSize.Y - area.Y - area.Height);
        // Snaps the card's centre to 0, 0.5 or 1 of the screen on each axis: a centre at 0.88
        // gives 1.76, then 2, then 1.
        var anchor = Vector2.Round((low + pixels / 2) / App.ScreenSize * 2) / 2;
        // Turns the corner into an offset from the anchor. A card 200 wide at 780 on a screen of
        // 1000 has anchor 1 and gets 780 + (200 - 1000) * 1 = -20, which is 20 pixels inside the
        // right edge, before the division into canvas units.
        return Place.Pinned(anchor, (low + (pixels - App.ScreenSize) * anchor) / Canvas.PixelsPerUnit, pixels / Canvas.PixelsPerUnit);
    }

    private static Vector2 FractionsOf(AdAnchor anchor) => anchor switch
    {
        AdAnchor.Top => new(0.5f, 1),
        AdAnchor.Bottom => new(0.5f, 0),
        AdAnchor.TopLeft => new(0, 1),
        AdAnchor.TopRight => new(1, 1),
        AdAnchor.BottomLeft => new(0, 0),
        AdAnchor.BottomRight => new(1, 0),
        _ => new(0.5f),
    };
}
