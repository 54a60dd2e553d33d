namespace Fernhollow.Game.Hub;

/// <summary>A level's board in the hub. Its children are the notices of the missing bears, taken down as they are freed.</summary>
public sealed class BoardSticker : Component
{
    /// <summary>The level's number, as text.</summary>
    public string key = "";

    protected override void Created()
    {
        foreach (var (bear, sticker) in Owner.Children.Index())
        {
            sticker.Active = Preferences.GetInt(PrefKeys.BearFreed(bear, int.Parse(key))) != 1;
        }
    }
}
