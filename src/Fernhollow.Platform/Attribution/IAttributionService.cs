namespace Fernhollow.Platform.Attribution;

/// <summary>The revenue of one impression, in units of its currency.</summary>
public sealed record ImpressionRevenue(string Network, string Mediation, string Currency, double Amount);

/// <summary>The service that ties what a player does to the campaign that brought them.</summary>
public interface IAttributionService
{
    /// <summary>This service's name for the mediation that the game's ads go through.</summary>
    string MediationName { get; }

    void SetCustomerId(string id);

    /// <summary>Gives the service its key. It tells the receiver where the installation came from, if it ever learns that.</summary>
    void Prepare(string developerKey, string appId, object conversionReceiver);

    void Start();

    void Record(string name, IReadOnlyDictionary<string, string> values);

    void RecordRevenue(ImpressionRevenue revenue, IReadOnlyDictionary<string, string> extras);
}
