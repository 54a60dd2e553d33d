using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Fernhollow.Engine.Physics;

/// <summary>Finds colliders by place. Those that moved report themselves, so the ones that stand still cost nothing.</summary>
internal sealed class ColliderIndex(Solver solver, Contacts contacts)
{
    private const float Slack = 0.3f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> stale = [];
    private readonly List<IDynamicTreeProxy> entries = [];
    private readonly List<Collider> found = [];
    private int lastSerial;

    public int NextSerial() => ++lastSerial;

    public void Postpone(Collider collider) => stale.Add(collider);

    public void Remove(Collider collider)
    {
        if (collider.Entry.IsListed)
        {
            tree.RemoveProxy(collider.Entry);
            collider.Entry.IsListed = false;
        }

        solver.Remove(collider);
    }

    /// <summary>Brings every collider to where its object is.</summary>
    public void Refresh()
    {
        foreach (var collider in stale)
        {
            bool changed = collider.CatchUp();
            if (changed)
            {
                List(collider);
                contacts.Stir(collider);
            }

            if (collider.IsLive)
            {
                solver.Mirror(collider, changed);
            }
        }

        stale.Clear();
    }

    /// <summary>The colliders whose bounds reach into a box, valid until the next search.</summary>
    public ReadOnlySpan<Collider> Near(Bounds box)
    {
        entries.Clear();
        found.Clear();
        tree.Query(entries, new JBoundingBox(box.Min, box.Max));
        foreach (var entry in entries)
        {
            var collider = ((IndexEntry)entry).Collider;
            if (collider.KnownBounds.Overlaps(box))
            {
                found.Add(collider);
            }
        }

        return CollectionsMarshal.AsSpan(found);
    }

    private void List(Collider collider)
    {
        var (entry, bounds) = (collider.Entry, collider.KnownBounds);
        if (entry.IsListed && entry.Room.Contains(bounds.Min) && entry.Room.Contains(bounds.Max))
        {
            return;
        }

        entry.Room = bounds.Grown(Slack);
        if (entry.IsListed)
        {
            tree.Update(entry);
        }
        else
        {
            tree.AddProxy(entry, active: false);
            entry.IsListed = true;
        }
    }
}

/// <summary>A collider's leaf in the search tree: a little too large, so that small moves leave the tree alone.</summary>
internal sealed class IndexEntry(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public bool IsListed { get; set; }
    public Bounds Room { get; set; }
    public int NodePtr { get; set; } = -1;
    public int SetIndex { get; set; } = -1;
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
}
