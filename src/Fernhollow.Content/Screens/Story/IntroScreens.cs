using Fernhollow.Game.Story;

namespace Fernhollow.Content.Screens.Story;

/// <summary>Everything of the intro but its stage: the text table, the shot player, the fade and the language panel.</summary>
public static class IntroScreens
{
    /// <summary>Each language in its own words, by id.</summary>
    public static string[] LanguageNames => ["English", "Português (Brasil)", "Deutsch", "Türkçe", "Bahasa Indonesia", "Tiếng Việt"];

    public static void Build(IntroCamera intro)
    {
        new SceneObject("Language").Add<LanguageManager>();
        var canvas = new SceneObject(Paths.Names.Canvas).With(new Canvas(ScreenOrder.Hud));
        canvas.Add(StoryOverlay.AddTo(canvas, intro: true));
        intro.transition = canvas.AddBox(Paths.Names.Transition).Hidden().Add(new Picture { Colour = Colour.Clear });
        AddLanguagePanel(canvas, intro);
    }

    /// <summary>It keeps to the top of the screen, since an ad takes the room below it.</summary>
    private static void AddLanguagePanel(SceneObject canvas, IntroCamera intro)
    {
        var panel = canvas.AddPanel(Paths.Names.LanguageSelect, Place.Top(0, 52, 940, 364));
        panel.AddTitle("ui_choose_language");
        var choice = panel.Add(new LanguageSelected());
        var buttons = panel.AddBox("Languages", Place.Fill(20, 68, 20, 120)).With(new Grid { CellSize = new(276, 76), Spacing = 16 });
        foreach (var (id, name) in LanguageNames.Index())
        {
            var button = buttons.AddButton(Languages.Names[id], Place.Sized(276, 76), "", Tone.Blue);
            var caption = button.Owner.At("Text").Require<Label>();
            (caption.Text, caption.Size) = (name, 27);

            var tick = button.Owner.AddPicture("Tick", Place.TopRight(-10, -12, 44, 44),
                Looks.Card with { Radius = 22, Lip = 0, Shadow = 4 }).Owner;
            tick.Hidden().AddIcon("Icon", Place.Fill(7), Icon.Tick);
            button.Clicked = () =>
            {
                choice.EnableTick(choice.tick = tick);
                choice.OnSelectLanguage(id);
            };

            if (id == IntroCamera.ID)
            {
                choice.EnableTick(tick);
            }
        }

        panel.AddButton("Start", Place.Bottom(0, 30, 340, 78), "ui_start", Tone.Green, Icon.Play, intro.StartIntro).OnEnter();
    }
}
