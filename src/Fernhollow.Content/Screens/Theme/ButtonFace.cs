using Fernhollow.Game.Player;

namespace Fernhollow.Content.Screens.Theme;

/// <summary>A button's look: it sinks when pressed, lies flat and faded when it is off, and fades with its picture.</summary>
public sealed class ButtonFace(Tone tone, float radius) : Component
{
    private Picture picture = null!;
    private Picture icon = null!;
    private Label text = null!;
    private StateMachine machine = null!;
    private (Tone Tone, bool Pressed, bool Off)? shown;

    public Tone Tone { get; set; } = tone;

    /// <summary>For a button with no switch of its own: whether it looks as if it can be used. It always does without one.</summary>
    public Func<bool>? LooksUsable { get; set; }

    /// <summary>The state machine that lowers a button's "Text" and "Icon" while it is pressed.</summary>
    public static StateMachine Sinking() => Pressing(Cached.Value(static () =>
        new Clip("Pressed", 1).Move("Text", (0, 0, -Looks.Travel, 0)).Move("Icon", (0, 0, -Looks.Travel, 0))));

    /// <summary>A state machine that holds a pose for as long as its "pressed" parameter is set.</summary>
    public static StateMachine Pressing(Clip pose) => new(Cached.Value(pose, static pose => new StateChart()
        .State(new Clip("Resting", 1))
        .State(pose)
        .When("Resting", pose.Name, static machine => machine.GetBool(TouchButton.PressedParameter), fade: 0.03f)
        .When(pose.Name, "Resting", static machine => !machine.GetBool(TouchButton.PressedParameter), fade: 0.06f)))
    { RealTime = true };

    protected override void Created()
    {
        (picture, machine) = (Require<Picture>(), Require<StateMachine>());
        (icon, text) = (Owner.At("Icon").Require<Picture>(), Owner.At("Text").Require<Label>());
    }

    protected override void BeforeRender()
    {
        var button = Get<Button>();
        if (button is not null)
        {
            machine.SetBool(TouchButton.PressedParameter, button.IsPressed);
        }

        bool pressed = machine.GetBool(TouchButton.PressedParameter), off = button is { Interactable: false } || LooksUsable?.Invoke() == false;
        var look = (Tone: off ? Tone.Grey : Tone, Pressed: pressed, Off: off);
        if (look != shown)
        {
            shown = look;
            var art = Looks.Button(look.Tone, radius);
            picture.Art = off ? Looks.Unusable(radius) : look.Pressed ? art with { Sink = Looks.Travel, Lip = Looks.Lip - Looks.Travel } : art;
            (text.Colour, text.Outline) = off ? (Looks.UnusableInk, Colour.Clear) : (Colour.White, Looks.ShadeOf(look.Tone));
        }

        text.Alpha = picture.Alpha;
        icon.Alpha = picture.Alpha * (off ? Looks.UnusableIcon : 1);
    }
}
