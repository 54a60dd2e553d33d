namespace Fernhollow.Game.Economy;

/// <summary>Lets the hidden wheel pay, as the hub opens, for a spin that an earlier launch never finished.</summary>
public sealed class OwedSpin(LuckyWheel wheel) : Component
{
    protected override void Started() => wheel.PayOwedPrize();
}
