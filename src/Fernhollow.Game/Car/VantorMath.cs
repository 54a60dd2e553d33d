/*
 * Stateless formulas that link road speed to motor speed, find points on segments and measure
 * along closed loops.
 */
namespace Fernhollow.Game.Car;

/// <summary>Unit conversions, and the geometry of lines and laps.</summary>
public static class VantorMath
{
    public const float MPSToKPH = 3.6f;
    public const float KPHToMPS = 0.2777778f;
    public const float RPSToRPM = 9.549296f;
    public const float RPMToRPS = 0.10471976f;
    public const float NmToFTLB = 0.737562f;
    public const float WToPS = 0.00135962f;

    /// <summary>
    /// Metres per minute over the wheel's circumference, times the gears: 180 km/h with ratios 1
    /// and 8 and a radius of 0.3 gives about 12,732 RPM.
    /// </summary>
    public static float SpeedKPHToEngineRPM(float speedKPH, float gearRatio, float finalGearRatio, float wheelRadius) =>
        speedKPH * gearRatio * finalGearRatio * 1000 / (wheelRadius * MathF.Tau * 60);

    public static float EngineRPMToSpeedKPH(float engineRPM, float gearRatio, float finalGearRatio, float wheelRadius) =>
        engineRPM / SpeedKPHToEngineRPM(1, gearRatio, finalGearRatio, wheelRadius);

    public static Vector3 GetClosestPointOnLineSegment(Vector3 lineStart, Vector3 lineEnd, Vector3 point, out float t)
    {
        var line = lineEnd - lineStart;
        // A segment of no length has no direction, so `t` is 0 there instead of 0 / 0.
        t = line == Vector3.Zero ? 0 : Scalar.Clamp01(Vector3.Dot(point - lineStart, line) / line.LengthSquared());
        return lineStart + line * t;
    }

    /// <summary>
    /// Takes the sign of `y`, where `%` takes that of `x`: -1 and 5 give 4.
    /// </summary>
    public static int Modulo(int x, int y) => (x % y + y) % y;

    public static float Modulo(float x, float y) => (x % y + y) % y;

    /// <summary>The shorter way from <paramref name="y"/> to <paramref name="x"/> round a loop.</summary>
    public static float CalcSignedDistance(float x, float y, float length)
    {
        // On a loop of 10, from 9 to 1 is 2 and from 1 to 9 is -2; exactly half way round counts
        // as ahead.
        float ahead = Scalar.Wrap(x - y, length);
        return ahead > length / 2 ? ahead - length : ahead;
    }

    public static float CalcDistance(float x, float y, float length) => MathF.Abs(CalcSignedDistance(x, y, length));

    public static bool RandomBool() => Dice.Shared.Whole(0, 2) == 0;
}
