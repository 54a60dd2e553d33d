/*
 * Strews plants over the islands that asked for them. DressIslands notes where objects with
 * colliders stand, then Dress picks random spots on each island and plants where they pass its
 * tests: well inside the rim, clear of islands that cover this one, outside the clearings and, for
 * large plants, away from objects. KeepClear has to be called before that, since clearings are
 * read as the spots are tried.
 */
namespace Fernhollow.Content.Kit;

public sealed partial class Level
{
    private const float GroundPerTuft = 5;
    private const float RoomRoundObjects = 2;
    private const int TriesPerProp = 24;

    private readonly List<(Vector3 From, Vector3 To, float Radius)> clearings = [];

    /// <summary>Keeps the dressing away from a spot. Paths, props and objects with colliders do this by themselves.</summary>
    public void KeepClear(Vector3 at, float radius) => KeepClear(at, at, radius);

    /// <summary>Keeps the dressing away from a line, such as the run-up to a jump.</summary>
    public void KeepClear(Vector3 from, Vector3 to, float radius) => clearings.Add((from, to, radius));

    private void DressIslands()
    {
        var objectSpots = Scene.All<Collider>(hiddenToo: true).FindAll(collider => collider.Owner.Root != scenery)
            .ConvertAll(collider => collider.Position);
        islands.ForEach(island => Dress(island, objectSpots));
    }

    private void Dress(Island island, List<Vector3> objectSpots)
    {
        // An island without Dressing stays bare, while one dressed with zeros can still get tufts,
        // which go by its area.
        if (island.Dressing is not var (trees, bushes, flowers))
        {
            return;
        }

        var above = islands.FindAll(other => other != island && other.Overshadows(island));
        var palette = island.Palette;
        Strew(palette.Trees, trees, room: 2, fromMiddle: 0.55f);
        Strew(palette.Bushes, bushes, room: 1.1f, fromMiddle: 0.6f);
        Strew(palette.Flowers, flowers, room: 0.3f, fromMiddle: 0);
        Strew(palette.Tufts, (int)(island.Size.X * island.Size.Y / GroundPerTuft), room: 0.2f, fromMiddle: 0);

        void Strew(IReadOnlyList<Prop> props, int count, float room, float fromMiddle)
        {
            bool large = room > 1;
            // Tries are bounded, so a crowded island ends up with fewer plants: 10 trees get 240
            // tries, 10 flowers only 20.
            for (int tries = count * (large ? TriesPerProp : 2); count > 0 && tries > 0 && props.Count > 0; tries--)
            {
                // Drawing the square of the share and taking its root keeps spots from crowding
                // towards the inner end.
                var at = island.Within(Dice.Between(0, 360), MathF.Sqrt(Dice.Between(fromMiddle * fromMiddle, 1)));
                if (island.DistanceTo(at) < -0.4f - room / 2
                    && above.TrueForAll(other => other.DistanceTo(at) > room)
                    && IsClear(at, room)
                    && !(large && objectSpots.Exists(spot => IsNear(at, spot, spot, room + RoomRoundObjects))))
                {
                    Plant(Dice.Pick(props), at, Dice.Between(0.85f, 1.2f));
                    count--;
                }
            }
        }
    }

    /// <summary>Whether dressing of some radius may stand at a spot.</summary>
    public bool IsClear(Vector3 at, float room)
    {
        foreach (var (from, to, radius) in clearings)
        {
            if (IsNear(at, from, to, radius + room))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A clearing at height 10 counts from 5 up to 11, so land well above or below it is not
    /// affected.
    /// </summary>
    private static bool IsNear(Vector3 at, Vector3 from, Vector3 to, float reach) =>
        at.Y < MathF.Max(from.Y, to.Y) + 1 && at.Y > MathF.Min(from.Y, to.Y) - 5 && at.XZ.DistanceToSegment(from.XZ, to.XZ) < reach;
}
