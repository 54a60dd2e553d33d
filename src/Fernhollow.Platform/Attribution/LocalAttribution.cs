using System.Globalization;

namespace Fernhollow.Platform.Attribution;

/// <summary>Keeps the attribution events in the data folder. No campaign leads here, so it never reports a conversion.</summary>
public sealed class LocalAttribution : IAttributionService
{
    public const string FileName = "attribution_events.jsonl";
    public const string Launch = "launch";
    public const string AdRevenue = "ad_revenue";

    private readonly Journal journal = new(FileName);
    private string customerId = "";
    private bool hasKey;

    /// <summary>Answers <see cref="Start"/>; only a start that works and has a key is recorded as a launch.</summary>
    public Responder Starts { get; } = new();

    public string MediationName => "local_mediation";

    public void SetCustomerId(string id) => customerId = id;

    public void Prepare(string developerKey, string appId, object conversionReceiver) => hasKey = developerKey.Length > 0;

    public void Start() => Starts.Answer(works =>
    {
        if (works && hasKey)
        {
            journal.Add(Launch, Launch, new Dictionary<string, string> { ["customer_user_id"] = customerId });
        }
    });

    public void Record(string name, IReadOnlyDictionary<string, string> values) => journal.Add(Journal.Event, name, values);

    public void RecordRevenue(ImpressionRevenue revenue, IReadOnlyDictionary<string, string> extras) =>
        journal.Add(AdRevenue, AdRevenue, new Dictionary<string, string>(extras)
        {
            ["network"] = revenue.Network,
            ["mediation"] = revenue.Mediation,
            ["currency"] = revenue.Currency,
            ["revenue"] = revenue.Amount.ToString(CultureInfo.InvariantCulture),
        });
}
