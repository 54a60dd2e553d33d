namespace Fernhollow.Engine.UI;

/// <summary>One choice from a list, which a click on its object opens.</summary>
public sealed class Dropdown : Component, IPointerClick
{
    private int value;

    public List<string> Options { get; set; } = [];

    /// <summary>Hears of every new choice, whether a finger or code made it.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The list while it is open. Its entries call <see cref="Choose"/>.</summary>
    public SceneObject? Menu { get; set; }

    public int Value
    {
        get => value;
        set
        {
            if (value != this.value)
            {
                this.value = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Sets the choice without telling <see cref="Changed"/>.</summary>
    public void SetQuietly(int option) => value = option;

    public void Choose(int option)
    {
        Close();
        Value = option;
    }

    public void Close() => Menu?.Active = false;

    void IPointerClick.PointerClick(Pointer pointer) => Menu?.Active = true;

    protected internal override void BeforeRender() => Caption?.Text = value >= 0 && value < Options.Count ? Options[value] : "";

    protected internal override void SwitchedOff() => Close();
}
