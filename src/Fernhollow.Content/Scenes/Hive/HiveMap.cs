using Fernhollow.Content.Props;

namespace Fernhollow.Content.Scenes.Hive;

/// <summary>The places of Amber Hollow by name, for whoever has to find the way through it. Each is where the soles go.</summary>
public sealed class HiveMap : Component
{
    public static Vector3 Start => new(0, 0, -82);

    public Cage[] Cages { get; } = new Cage[CagedBears.Count];
    public Dictionary<int, SceneObject> Keys { get; } = [];

    /// <summary>Passes more than enough coins for the coin cage, and ends on the square.</summary>
    public List<Vector3> CoinWalk { get; } = [];

    public Vector3[] ToSquare { get; set; } = [];
    public Vector3[] SquareToGarden { get; set; } = [];
    public Vector3[] SquareToWorks { get; set; } = [];
    public Vector3[] SquareToCourt { get; set; } = [];
    public Vector3[] WorksToNursery { get; set; } = [];

    public Vector3[] ToMeadow { get; set; } = [];
    public Vector3 MeadowPad { get; set; }
    public Vector3[] MeadowTops { get; set; } = [];

    public Vector3[] CandleSteps { get; set; } = [];
    public SceneObject CandleLedge { get; set; } = null!;

    public Vector3[] Flowers { get; set; } = [];

    public Vector3[] JarSteps { get; set; } = [];
    public SceneObject[] Spinners { get; set; } = [];
    public Vector3 GreatJar { get; set; }

    public Vector3[] TrailStart { get; set; } = [];
    public Ride TrailShuttle { get; set; } = null!;
    public Vector3[] TrailMiddle { get; set; } = [];
    public Ride TrailFerry { get; set; } = null!;
    public Vector3[] TrailEnd { get; set; } = [];

    /// <summary>From the button that shows it to the lever's islet.</summary>
    public Vector3[] HiddenBridge { get; set; } = [];

    public Vector3 Lever { get; set; }
    public Door Pantry { get; set; } = null!;

    public Vector3[] OrganSteps { get; set; } = [];
    public ClimbingWall OrganVines { get; set; }
    public Vector3[] OrganTops { get; set; } = [];
    public Vector3 OrganPad { get; set; }
    public Vector3[] HighCombs { get; set; } = [];

    public Vector3 QueensDoor { get; set; }
}
