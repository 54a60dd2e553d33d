namespace Fernhollow.Game.Player;

/// <summary>Where the hero's parts are found, relative to the hero. The model is built by the same names.</summary>
public static class HeroParts
{
    public const string Model = "bear";
    public const string Head = Model + "/" + Names.Head;
    public const string Hat = Head + "/" + Names.Cosmetic;
    public const string Body = Model + "/" + Names.Body;
    public const string Clothes = Body + "/" + Names.Cosmetic;
    public const string Pemmi = Body + "/" + Names.Pemmi;
    public const string LeftHand = Model + "/" + Names.LeftHand;
    public const string RightHand = Model + "/" + Names.RightHand;
    public const string LeftFoot = Model + "/" + Names.LeftFoot;
    public const string RightFoot = Model + "/" + Names.RightFoot;
    public const string RunClouds = "Run clouds";

    /// <summary>The side is 1 for the right and −1 for the left.</summary>
    public static Vector3 Shoulder(float side) => new(0.22f * side, 0.24f, 0.03f);

    /// <summary>The names of the model's parts, which every bear's model is built with.</summary>
    public static class Names
    {
        public const string Head = "head";
        public const string Body = "body";
        public const string Cosmetic = "cosmetic";
        public const string Pemmi = "pemmi";
        public const string LeftHand = "hand_l";
        public const string RightHand = "hand_r";
        public const string LeftFoot = "foot_l";
        public const string RightFoot = "foot_r";
    }
}
