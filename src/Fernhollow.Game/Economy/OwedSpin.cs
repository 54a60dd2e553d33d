namespace Fernhollow.Game.Economy;

/// <summary>Lets the hidden wheel pay, as the hub opens, for a spin that an earlier launch never finished.</summary>
public sealed class OwedSpin(LuckyWheel wheel) : Component
{
    /// <summary>Late in the first frame, since a won item rebuilds the wardrobe's lists, which must have started by then.</summary>
    protected override void AfterUpdate()
    {
        Enabled = false;
        wheel.PayOwedPrize();
    }
}
