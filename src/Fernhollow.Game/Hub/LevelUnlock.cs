namespace Fernhollow.Game.Hub;

/// <summary>A gate, or a lock on the level list, that stays until enough bears are free.</summary>
public sealed class LevelUnlock : Component
{
    public const string TargetLabel = "Target Bears";
    public const string CurrentLabel = "Current Bears";

    public int UnlockValue;

    private IText TargetText = null!;
    private IText CurrentText = null!;

    protected override void Created()
    {
        TargetText = Owner.At(TargetLabel).Require<IText>();
        CurrentText = Owner.At(CurrentLabel).Require<IText>();
    }

    protected override void Started()
    {
        int freed = GameData.Instance.Bear;
        CurrentText.Text = freed.ToString();
        TargetText.Text = UnlockValue.ToString();
        Owner.Active = freed < UnlockValue;
    }
}
