namespace Fernhollow.Game.Economy;

/// <summary>Marks the lucky wheel's popup.</summary>
public sealed class PopupSpinWheel : Component;
