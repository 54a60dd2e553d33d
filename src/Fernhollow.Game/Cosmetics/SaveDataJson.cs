namespace Fernhollow.Game.Cosmetics;

/// <summary>
/// Loads the catalogue's states and the worn record once a run, and writes them when asked and on quitting. Entries are
/// matched by position, so a short file leaves the rest as authored.
/// </summary>
public sealed class SaveDataJson : Singleton<SaveDataJson>
{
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
            part.CosmeticName = saved.name ?? "";
        }
    }

    public void SaveToJsonFileCosmetic() => Write(cosmeticPath, new CosmeticSaveData(
        cosmeticData.AllCosmetic.ConvertAll(item =>
            new CosmeticDataDTO(item.name, item.isUnlock, item.showInShop, item.isEquipped))));

    public void SaveSOToJsonPlayer() =>
        Write(playerPath, new PlayerPartSaveData(playerCosmeticData.parts.ConvertAll(part => new PlayerDataDTO(part.CosmeticName))));

    /// <summary>Gives the player an item, and has it on disk before returning.</summary>
    public void Unlock(CosmeticDataSO.CosmeticData item)
    {
        item.isUnlock = true;
        SaveToJsonFileCosmetic();
    }

    protected override void Created()
    {
        LoadJsonToSOCosmetic();
        LoadPlayerSOFromJson();
        Owner.Persist();
    }

    protected override void AppQuitting()
    {
        SaveSOToJsonPlayer();
        SaveToJsonFileCosmetic();
    }

    /// <summary>A file without its list, or with a hole in it, counts as damaged.</summary>
    private static List<TEntry> Read<TFile, TEntry>(string path, Func<TFile, List<TEntry>?> listOf)
    {
        return Files.Read(path.TrimStart('/'), Parse) ?? [];

        List<TEntry>? Parse(string text) =>
            Json.Read<TFile>(text) is { } file && listOf(file) is { } list && !list.Exists(entry => entry is null) ? list : null;
    }

    private static void Write<TFile>(string path, TFile file) => Files.Write(path.TrimStart('/'), Json.Write(file, indented: true));

    public sealed record CosmeticSaveData(List<CosmeticDataDTO> allCosmetic);

    public sealed record CosmeticDataDTO(string name, bool isUnlock, bool showInShop, bool isEquipped);

    public sealed record PlayerPartSaveData(List<PlayerDataDTO> playerDataPart);

    public sealed record PlayerDataDTO(string? name);
}
