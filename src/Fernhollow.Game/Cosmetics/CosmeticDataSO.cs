namespace Fernhollow.Game.Cosmetics;

public enum CosmeticType
{
    Hat,
    Skin,
    Cloth,
    Trail,
}

public enum Rarity
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>The catalogue of all that the hero can wear, with what the player owns and has selected. One serves the whole run.</summary>
public sealed class CosmeticDataSO : ResettableDataAsset
{
    public const string Asset = "CosmeticData";

    /// <summary>Saved by position, so new items belong at the end.</summary>
    public List<CosmeticData> AllCosmetic = [];

    public Material defaultBearMat = new();

    public static CosmeticDataSO Shared => Assets.Load<CosmeticDataSO>(Asset)!;

    public CosmeticData? ReturnData(string name) => AllCosmetic.Find(item => item.name == name);

    public List<CosmeticData> GetListByType(CosmeticType type) => AllCosmetic.FindAll(item => item.type == type);

    public override void ResetData() => AllCosmetic.ForEach(item => (item.isUnlock, item.showInShop) = (false, true));

    public sealed class CosmeticData
    {
        /// <summary>The item's key, in the saves and in the language files.</summary>
        public string name = "";

        public CosmeticType type;
        public Rarity rarity;
        public Art? icon;

        /// <summary>For a skin or a trail, only what stands for it in a panel.</summary>
        public Mesh mesh = Mesh.Empty;

        public Material material = new();

        /// <summary>A trail's effect, which goes under each hand.</summary>
        public Template? template;

        public bool isUnlock;

        /// <summary>Can come out of a lootbox or the wheel.</summary>
        public bool showInShop = true;

        public bool isEquipped;

        public string Title => LanguageManager.GetText(name);

        public string UnlockedText => $" {LanguageManager.GetText("You unlock a new item :")} \n {Title}";

        public string RefundText(int coins) =>
            $" {LanguageManager.GetText("You already own a")} \n {Title}\n "
            + LanguageManager.Format("You won {0} coins instead!", coins);

        /// <summary>Whether a draw for this rarity can give the item, owned or not.</summary>
        public bool IsPrize(Rarity drawn) => rarity == drawn && showInShop && type != CosmeticType.Trail;

        public void ShowOn(MeshView view) => (view.Mesh, view.Material) = (mesh, material);
    }
}
