using Fernhollow.Platform;
using Fernhollow.Platform.Device;

namespace Fernhollow.Content.Screens;

/// <summary>The look of the phone's notices: a card that drops in at the top of the screen, over whichever scene is open.</summary>
public static class NoticeBanner
{
    public const string Card = Root + "/Card";
    public const string Title = Card + "/Title";
    public const string Text = Card + "/Text";
    public const string Dismiss = Card + "/Dismiss";

    private const string Root = "Phone Notice";
    /// <summary>To the right of the middle, where it fits between the shield and the coins.</summary>
    private const float Shift = 80;

    private const float Width = 540;
    private const float Height = 112;
    private const float TextLeft = 108;
    private const float TextRight = 64;

    private static SceneObject? shown;

    public static void Connect() => LocalPhone.Notices.Changed += notice =>
    {
        // The old card lingers until the frame ends, and must not be found in place of the new one.
        shown?.Name = "";
        shown?.Hidden().Destroy();
        shown = null;
        if (notice is not null)
        {
            Scene.Build(() => shown = Build(notice));
        }
    };

    private static SceneObject Build(Notice notice)
    {
        var (icon, tone, title, text) = notice.Kind switch
        {
            NoticeKind.StoreReview => (Icon.Star, Tone.Purple, "notice_review_title", "notice_review_text"),
            NoticeKind.WifiSettings => (Icon.Wifi, Tone.Gold, "notice_wifi_title", "notice_wifi_text"),
            _ => (Icon.Bear, Tone.Teal, (string?)null, (string?)null),
        };

        var root = new SceneObject(Root).With(new Canvas(ScreenOrder.PhoneNotices));
        root.Persist();
        var card = root.AddPicture("Card", Place.Top(Shift, 14, Width, Height), Looks.Card with { Radius = 28, Shadow = 18 }).Owner;
        card.Add(new Button(LocalPhone.Notices.Tap));

        var tile = card.AddPicture("Tile", Place.Left(16, 2, 78, 78), Looks.Button(tone, radius: 22)).Owner;
        tile.AddIcon("Icon", Place.Centre(0, Looks.Lip / 2, 56, 56), icon);

        var heading = card.AddText("Title", Place.Fill(TextLeft, 12, TextRight, Height - 46), title, size: 25, Align.Start);
        var body = card.AddText("Text", Place.Fill(TextLeft, 44, TextRight, 14), text, size: 19, Align.Start);
        (heading.Text, heading.Wraps) = (notice.Title, false);
        (body.Text, body.Colour) = (notice.Text, Looks.SoftInk.Darker(0.12f));
        card.AddButton("Dismiss", Place.Right(14, 2, 42, 46), tone: Tone.Red, icon: Icon.Close)
            .Clicked = () => LocalPhone.Notices.Dismiss(notice);

        card.LocalPosition = new(0, Height + 30, 0);
        card.TweenLocalPosition(Vector3.Zero, 0.35f).Eased(Ease.OutBack).Unscaled();
        return root;
    }
}
