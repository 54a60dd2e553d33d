namespace Fernhollow.Game.Cosmetics;

/// <summary>What the hero wears on each part of its body. One serves the whole run.</summary>
public sealed class PlayerCosmeticDataSO : ResettableDataAsset
{
    public const string Asset = "PlayerCosmeticData";

    public string headCosmeticName = "";
    public string skinName = "";
    public string bodyCosmeticName = "";

    /// <summary>Saved by position.</summary>
    public List<PlayerPartData> parts = [];

    public static PlayerCosmeticDataSO Shared => Assets.Load<PlayerCosmeticDataSO>(Asset)!;

    public PlayerPartData? ReturnPlayerDataPart(CosmeticType type) => parts.Find(part => part.type == type);

    public override void ResetData() => parts.ForEach(part => part.CosmeticName = "");

    public sealed class PlayerPartData
    {
        public CosmeticType type;

        /// <summary>Empty when nothing is worn.</summary>
        public string CosmeticName = "";
    }
}
