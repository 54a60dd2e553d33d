namespace Fernhollow.Game.Economy;

/// <summary>The tip of the wheel's pointer, which knows the slot that it touched last.</summary>
public sealed class WheelNum : Singleton<WheelNum>
{
    public int num;

    private List<WheelItem> items = [];

    protected override void Started() => items = Scene.All<WheelItem>(hiddenToo: true);

    protected override void AfterUpdate() => Feel();

    /// <summary>The wheel is hidden in the very frame in which it stops.</summary>
    protected override void SwitchedOff() => Feel();

    private void Feel()
    {
        var tip = Pane.Of(Owner).Centre;
        foreach (var item in items)
        {
            if (item.IsAlive() && Pane.Of(item.Owner).Contains(tip))
            {
                num = item.num;
            }
        }
    }
}
