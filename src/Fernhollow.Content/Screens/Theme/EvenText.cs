namespace Fernhollow.Content.Screens.Theme;

/// <summary>
/// Sets the texts of the buttons below its object, or of those given, at one size: the largest at which every one of them
/// fits. Buttons side by side then read as one set, though a long word in one language would shrink its own button's text alone.
/// </summary>
public sealed class EvenText(params Button[] given) : Component
{
    private readonly Dictionary<Label, float> ownSizes = [];
    private Label[]? labels;
    private string[] shown = [];

    protected override void BeforeRender()
    {
        // The buttons are all built by the time their panel is first drawn.
        labels ??= FindLabels();
        if (!TakeTexts(labels))
        {
            return;
        }

        float even = float.MaxValue;
        foreach (var label in labels)
        {
            label.Size = ownSizes.TryGetValue(label, out float own) ? own : ownSizes[label] = label.Size;
            if (label.Text.Length > 0)
            {
                even = MathF.Min(even, label.LaidOut(label.Require<Box>().Size).Size);
            }
        }

        foreach (var label in labels)
        {
            label.Size = MathF.Min(label.Size, even);
        }
    }

    /// <summary>Notes the texts that the buttons show now, and says whether any of them differs from the last that were sized.</summary>
    private bool TakeTexts(Label[] labels)
    {
        bool changed = false;
        for (int i = 0; i < labels.Length; i++)
        {
            changed |= !string.Equals(shown[i], labels[i].Text, StringComparison.Ordinal);
            shown[i] = labels[i].Text;
        }

        return changed;
    }

    private Label[] FindLabels()
    {
        var buttons = given.Length > 0 ? given.Select(button => button.Owner) : Owner.AllBelow<ButtonFace>().Select(face => face.Owner);
        Label[] found = [.. buttons.Select(button => button.At("Text").Require<Label>())];
        shown = new string[found.Length];
        return found;
    }
}
