using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Navigation;

/// <summary>A way over the ground. Keep one and ask again with it: it is searched anew only when an end changes cell.</summary>
public sealed class NavPath
{
    /// <summary>From the start to the end, both on the ground. Empty when the start is nowhere near any.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(Points);

    /// <summary>False when it only leads as near to the goal as can be walked.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>The search has had to bake much ground and has not finished; asking again takes it further.</summary>
    public bool IsPending { get; internal set; }

    public float Length
    {
        get
        {
            float length = 0;
            for (int i = 1; i < Points.Count; i++)
            {
                length += Vector3.Distance(Points[i - 1], Points[i]);
            }

            return length;
        }
    }

    internal List<Vector3> Points { get; } = [];

    /// <summary>What it was searched for. A goal with no cell is known by its rounded position.</summary>
    internal (NavCell? Start, Vector3 Goal) Question { get; set; }

    internal NavCell? LastCell { get; set; }
}
