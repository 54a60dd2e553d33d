namespace Fernhollow.Game.Cosmetics;

/// <summary>A data asset that also holds some of the player's state.</summary>
public abstract class ResettableDataAsset
{
    public abstract void ResetData();
}
