/*
 * Sums frame times, counts frames and keeps the lowest rate until a window is full, then sends one
 * event and starts over. Update drives this, FlushTick works out the figures and PerformanceTick
 * sends them. ResetWindow must run before the first counted frame, since a minimum that starts at
 * zero would stay there.
 */
using Fernhollow.Platform;

namespace Fernhollow.Game.Analytics;

// Frame rate, memory and battery, reported for each window of focused time.
public sealed partial class FirebaseManager
{
    private const float BytesPerMegabyte = 1 << 20;

    public float tickIntervalSeconds = 90;
    public bool onlyWhenFocused = true;

    private float _timer;
    private int _frameCount;
    private float _timeAccum;
    private float _minFps;

    /// <summary>
    /// The largest float marks a window with no measured minimum.
    /// </summary>
    public void ResetWindow() => (_timer, _frameCount, _timeAccum, _minFps) = (0, 0, 0, float.MaxValue);

    public void PerformanceTick(float fpsAvg, float fpsMin, int memoryMb, int? batteryPct, int durationSec)
    {
        Dictionary<string, object> parameters = new()
        {
            [FAP.FpsAvg] = MathF.Round(fpsAvg * 10) / 10,
            [FAP.FpsMin] = MathF.Round(fpsMin * 10) / 10,
            [FAP.MemoryMb] = memoryMb,
            [FAP.TimeSpentSec] = durationSec,
        };
        if (batteryPct is { } percent)
        {
            parameters[FAP.BatteryPct] = percent;
        }

        LogEvent(FAEvents.PerformanceTick, parameters);
    }

    protected override void Update()
    {
        if (onlyWhenFocused && !App.HasFocus)
        {
            return;
        }

        _timer += Time.RealDelta;
        _timeAccum += Time.RealDelta;
        _frameCount++;
        // The slowest frame sets the minimum: 0.05 seconds gives 20. A zero delta gives infinity
        // and changes nothing.
        _minFps = MathF.Min(_minFps, 1 / Time.RealDelta);
        if (_timer >= tickIntervalSeconds)
        {
            FlushTick();
            ResetWindow();
        }
    }

    private void FlushTick()
    {
        // Guards the division below.
        if (_frameCount <= 0 || _timeAccum <= 0)
        {
            return;
        }

        float fpsAvg = _frameCount / _timeAccum;
        // A fraction, such as 0.87 for 87 percent; a negative value is treated as unknown and left
        // out.
        float battery = Phone.Device.BatteryLevel;
        PerformanceTick(
            fpsAvg,
            fpsMin: _minFps == float.MaxValue ? fpsAvg : _minFps,
            memoryMb: (int)MathF.Round(Phone.Device.AllocatedBytes / BytesPerMegabyte),
            batteryPct: battery < 0 ? null : Math.Clamp((int)MathF.Round(battery * 100), 0, 100),
            durationSec: (int)MathF.Round(tickIntervalSeconds));
    }
}
