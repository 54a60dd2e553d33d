namespace Fernhollow.Game.Ads;

/// <summary>Counts the failed loads of one ad type's units. Each failure doubles the delay before the next try.</summary>
public sealed class AdRetryManager(float baseDelaySeconds, float jitterRangeSeconds)
{
    private readonly Dictionary<string, int> retryCounts = [];

    public void IncreaseRetryCount(string name) => retryCounts[name] = GetRetryCount(name) + 1;

    public void ResetRetryCount(string name) => retryCounts[name] = 0;

    public int GetRetryCount(string name) => retryCounts.GetValueOrDefault(name);

    public float GetRetryDelay(string name) =>
        MathF.Pow(2, GetRetryCount(name)) * baseDelaySeconds + Dice.Shared.Between(0, jitterRangeSeconds);
}
