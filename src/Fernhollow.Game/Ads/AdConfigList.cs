namespace Fernhollow.Game.Ads;

/// <summary>The asset that lists the mediation ad units. Its order breaks ties between equal priorities.</summary>
public sealed class AdConfigList
{
    public const string AssetPath = "AdConfigList";

    public List<AdUnitConfig> adUnits = [];
}
