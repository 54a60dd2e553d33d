namespace Fernhollow.Game.Cosmetics;

/// <summary>
/// Loads the catalogue's states and the worn record once a run, and writes them when asked and on quitting. Entries are
/// matched by position, so a short file leaves the rest as authored.
/// </summary>
/// <remarks>
/// An item that is bought or won is first owed: the debt is a preference, stored in the same write as the price or the
/// claim, and struck only once the item is in the catalogue's file. So a crash at any moment leaves the purchase undone
/// or owed, and what is owed is given at the next start. Giving an item twice changes nothing.
/// </remarks>
public sealed class SaveDataJson : Singleton<SaveDataJson>
{
    /// <summary>Followed by an item's name: the item is owed, and with <see cref="OwedAndOffered"/> also to be offered.</summary>
    private const string DebtKey = "owed_item_";

    private const int Owed = 1;
    private const int OwedAndOffered = 2;

    public PlayerCosmeticDataSO playerCosmeticData = PlayerCosmeticDataSO.Shared;
    public CosmeticDataSO cosmeticData = CosmeticDataSO.Shared;
    public string playerPath = "/playercosmeticData.json";
    public string cosmeticPath = "/cosmeticData.json";

    public void LoadJsonToSOCosmetic()
    {
        var entries = Read(cosmeticPath, (CosmeticSaveData file) => file.allCosmetic);
        foreach (var (item, saved) in cosmeticData.AllCosmetic.Zip(entries))
        {
            (item.isUnlock, item.showInShop, item.isEquipped) = (saved.isUnlock, saved.showInShop, saved.isEquipped);
        }
    }

    public void LoadPlayerSOFromJson()
    {
        var entries = Read(playerPath, (PlayerPartSaveData file) => file.playerDataPart);
        foreach (var (part, saved) in playerCosmeticData.parts.Zip(entries))
        {
            part.CosmeticName = saved.name;
        }
    }

    public bool SaveToJsonFileCosmetic() => Write(cosmeticPath, new CosmeticSaveData(
        cosmeticData.AllCosmetic.ConvertAll(item =>
            new CosmeticDataDTO(item.name, item.isUnlock, item.showInShop, item.isEquipped))));

    public void SaveSOToJsonPlayer() =>
        Write(playerPath, new PlayerPartSaveData(playerCosmeticData.parts.ConvertAll(part => new PlayerDataDTO(part.CosmeticName))));

    /// <summary>Owes the player an item from the next save of the preferences, which should be the one that stores its price.</summary>
    /// <param name="offered">Whether it also becomes a prize of the boxes and the wheel.</param>
    public static void Owe(CosmeticDataSO.CosmeticData item, bool offered = false) =>
        Preferences.SetInt(DebtKey + item.name, offered ? OwedAndOffered : Owed);

    /// <summary>Gives every owed item, and once the debts are on disk, writes the items there too and strikes the debts.</summary>
    public void PayDebts()
    {
        var owed = cosmeticData.AllCosmetic.FindAll(item => Preferences.Has(DebtKey + item.name));
        if (owed.Count == 0)
        {
            return;
        }

        foreach (var item in owed)
        {
            item.isUnlock = true;
            item.showInShop |= Preferences.GetInt(DebtKey + item.name) == OwedAndOffered;
        }

        // Not while a save is held back, nor after one has failed: the item must not reach the disk before its price.
        Preferences.Save();
        if (!Preferences.Unsaved && SaveToJsonFileCosmetic())
        {
            owed.ForEach(item => Preferences.Delete(DebtKey + item.name));
            Preferences.Save();
        }
    }

    protected override void Created()
    {
        LoadJsonToSOCosmetic();
        LoadPlayerSOFromJson();
        PayDebts();
        Owner.Persist();
    }

    protected override void AppQuitting()
    {
        SaveSOToJsonPlayer();
        SaveToJsonFileCosmetic();
    }

    /// <summary>
    /// A file without its list, or with a hole in it, or with an entry that lacks a member, counts as damaged: the game
    /// writes every member, so such a file is not its own, and reading a lacking state as false would lose it.
    /// </summary>
    private static List<TEntry> Read<TFile, TEntry>(string path, Func<TFile, List<TEntry>?> listOf)
    {
        return Files.Read(path.TrimStart('/'), Parse) ?? [];

        List<TEntry>? Parse(string text) =>
            Json.ReadWhole<TFile>(text) is { } file && listOf(file) is { } list && !list.Exists(entry => entry is null) ? list : null;
    }

    private static bool Write<TFile>(string path, TFile file) => Files.Write(path.TrimStart('/'), Json.Write(file, indented: true));

    public sealed record CosmeticSaveData(List<CosmeticDataDTO> allCosmetic);

    public sealed record CosmeticDataDTO(string name, bool isUnlock, bool showInShop, bool isEquipped);

    public sealed record PlayerPartSaveData(List<PlayerDataDTO> playerDataPart);

    public sealed record PlayerDataDTO(string name);
}
