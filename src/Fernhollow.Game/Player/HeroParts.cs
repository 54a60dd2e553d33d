namespace Fernhollow.Game.Player;

/// <summary>Where the hero's parts are found, relative to the hero. The model is built by the same names.</summary>
public static class HeroParts
{
    public const string Model = "bear";
    public const string Head = Model + "/head";
    public const string Hat = Head + "/cosmetic";
    public const string Body = Model + "/body";
    public const string Clothes = Body + "/cosmetic";
    public const string Pemmi = Body + "/pemmi";
    public const string LeftHand = Model + "/hand_l";
    public const string RightHand = Model + "/hand_r";
    public const string LeftFoot = Model + "/foot_l";
    public const string RightFoot = Model + "/foot_r";
    public const string RunClouds = "Run clouds";

    /// <summary>The side is 1 for the right and −1 for the left.</summary>
    public static Vector3 Shoulder(float side) => new(0.22f * side, 0.24f, 0.03f);
}
