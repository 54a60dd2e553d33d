namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// Sets the texts of the buttons below its object, or of those given, at one size: the largest at which every one of them
/// fits. Buttons side by side then read as one set, though a long word in one language would shrink its own button's text alone.
/// </summary>
public sealed class EvenText(params Button[] given) : Component
{
    private readonly Dictionary<Label, float> ownSizes = [];
    private string shown = "";

    protected override void BeforeRender()
    {
        var buttons = given.Length > 0 ? given.Select(button => button.Owner) : Owner.AllBelow<ButtonFace>().Select(face => face.Owner);
        var labels = buttons.Select(button => button.At("Text").Require<Label>()).ToList();
        string texts = string.Join('\n', labels.Select(label => label.Text));
        if (texts == shown)
        {
            return;
        }

        shown = texts;
        float even = float.MaxValue;
        foreach (var label in labels)
        {
            label.Size = ownSizes.TryGetValue(label, out float own) ? own : ownSizes[label] = label.Size;
            if (label.Text.Length > 0)
            {
                even = MathF.Min(even, label.LaidOut(label.Require<Box>().Size).Size);
            }
        }

        labels.ForEach(label => label.Size = MathF.Min(label.Size, even));
    }
}
