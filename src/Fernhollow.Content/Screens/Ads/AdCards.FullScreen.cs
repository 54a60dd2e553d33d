/*
 * Draws an ad that covers the screen: a sunburst, a poster with picture, texts, stars and a visit
 * button, and a close button. The AdCard holds the state; taps go to its Click and Close, and
 * components on the root read it back before each render. CloseWatch shows and enables the close
 * button for both kinds of card, while Countdown is added for rewarded cards and changes the same
 * button once the reward is earned. Nothing here takes the view down: the Removed handler in
 * Install does that.
 */
using Fernhollow.Content.Sound;
using Fernhollow.Platform.Ads;

namespace Fernhollow.Content.Screens.Ads;

public static partial class AdCards
{
    public const string CloseName = "Close";
    public const string VisitPath = CardName + "/Visit";

    /// <summary>An opaque sheet of one colour with slowly turning rays, which takes every touch.</summary>
    internal static void AddSunburst(this SceneObject screen, Tone tone)
    {
        var colour = Looks.ColourOf(tone);
        screen.AddPicture("Sheet", Place.Fill(-4), new PanelArt(0, colour.Lighter(0.3f), colour.Darker(0.14f))).BlocksTouches = true;

        // Drawn small and scaled up: the rays are soft, and a picture of their full size would crowd out all the others.
        var rays = screen.AddIcon("Rays", Place.Sized(500, 500), Icon.Rays);
        (rays.Alpha, rays.Owner.LocalScale) = (0.3f, new(3.6f));
        // A full linear turn ends at the angle it began with, so the loop has no visible seam.
        Tween.Value(rays, 0, 360, 60, roll => rays.Owner.LocalRotation = Turn.Euler(0, 0, roll)).Eased(Ease.Linear).Looping().Unscaled();
    }

    private static void FullScreen(SceneObject root, AdCard card, Advert advert)
    {
        root.AddSunburst(advert.Tone);
        var poster = root.AddPanel(CardName, Place.Centre(0, -24, 1020, 500)).With(new PopIn());

        var frame = poster.AddCard("Frame", Place.Left(30, 4, 480, 432), advert.Tone);
        frame.AddIcon("Glow", Place.Sized(420, 420), Icon.Glow);
        var picture = frame.AddPicture("Picture", Place.Sized(440, 374), advert.Picture).Owner;
        picture.TweenLocalHeight(10, 1.1f).Eased(Ease.InOutSine).Looping(yoyo: true).Unscaled();

        poster.AddText("Headline", Place.TopRight(36, 44, 446, 140), advert.Headline, size: 54).Colour = Looks.ShadeOf(advert.Tone);
        var stars = poster.AddRow("Stars", Place.TopRight(36, 194, 446, 44), spacing: 4);
        for (int i = 0; i < 5; i++)
        {
            stars.AddIcon("Star", Place.Sized(44, 44), Icon.Star);
        }

        poster.AddText("Slogan", Place.TopRight(46, 250, 426, 104), advert.Slogan, size: 28);
        var visit = poster.AddButton("Visit", Place.BottomRight(89, 46, 340, 80), "ad_visit", advert.Tone, Icon.Heart);
        // Assigned after the button exists, because the handler changes the button's own text.
        visit.Clicked = () =>
        {
            card.Click();
            visit.Owner.At("Text").Require<LocalisedText>().Key = "ad_visit_thanks";
        };

        Mark(root, Place.TopLeft(26, 28, 120, 46), size: 26);
        bool rewards = card.Kind == AdCardKind.Rewarded;
        var close = root.AddButton(
            CloseName, Place.TopRight(26, 20, 220, 68), rewards ? "ad_skip" : "Close", Tone.Red, Icon.Close, card.Close);
        // Put on the root, not on the button, because it switches the button's object off and has
        // to be able to bring it back.
        root.Add(new CloseWatch(card, close));
        if (rewards)
        {
            AddCountdown(root, card, close);
        }
    }

    private static void AddCountdown(SceneObject root, AdCard card, Button close)
    {
        var chip = root.AddPicture("Countdown", Place.Top(0, 20, 460, 80), Looks.Glass).Owner;
        chip.AddIcon("Gift", Place.Left(12, 2, 66, 66), Icon.Gift);
        var text = chip.AddOutlinedText("Text", Place.Fill(88, 5, 24, 32), size: 30);
        root.Add(new Countdown(card, text, chip.AddBar("Bar", Place.Fill(88, 50, 24, 12), Tone.Gold), close));
    }

    private sealed class CloseWatch(AdCard card, Button close) : Component
    {
        protected override void BeforeRender() => (close.Owner.Active, close.Interactable) = (card.ShowsClose, card.CanClose);
    }

    /// <summary>Counts a rewarded ad down, and then turns its way out from a skip into a welcome.</summary>
    private sealed class Countdown(AdCard card, Label text, Picture bar, Button close) : Component
    {
        /// <summary>
        /// Matches no count of seconds left, so the first frame writes the text even when the count
        /// is already 0.
        /// </summary>
        private int shown = -1;

        protected override void BeforeRender()
        {
            // Goes from 0 to 1 as the time runs out, and is set above the early return so that it
            // moves smoothly and not once a second.
            bar.Fill = 1 - card.SecondsToReward / AdCard.RewardSeconds;
            // Rounded up, so 0.2 seconds left still reads 1, and 0 comes when the whole time is
            // over.
            int left = (int)MathF.Ceiling(card.SecondsToReward);
            if (left == shown)
            {
                return;
            }

            shown = left;
            text.Text = left > 0 ? LanguageManager.Format("ad_reward_in", left) : LanguageManager.GetText("ad_reward_earned");
            // Shown is 0 by now, so the frames that follow return early and the coin is not played
            // again.
            if (left == 0)
            {
                Sounds.Play(Sfx.Coin);
                close.Require<ButtonFace>().Tone = Tone.Green;
                close.Owner.At("Icon").Require<Picture>().Art = Icon.Tick.Art;
                close.Owner.At("Text").Require<LocalisedText>().Key = "ad_continue";
            }
        }
    }
}
