namespace Fernhollow.Engine.Physics;

/// <summary>The start of a collision.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">Points out of the other collider.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>Keeps track of which colliders touch, and tells their components after each step, oldest contact first.</summary>
internal sealed class Contacts
{
    /// <summary>Solids touch from this near, and part only from further away, so that a resting contact is reported once.</summary>
    private const float TouchGap = 0.02f, PartGap = 0.06f;

    /// <summary>The least upward part of the normal of a surface that carries what lies on it.</summary>
    private const float SteepestSupport = 0.7f;

    private readonly List<Collider> stirred = [];
    private readonly List<Pair> pairs = [];
    private readonly HashSet<(int, int)> known = [];
    private readonly List<(Kind Kind, Pair Pair)> notices = [];
    private readonly List<Convex> firstPieces = [], secondPieces = [];

    private enum Kind
    {
        Entered,
        Stayed,
        Exited,
        Collided,
    }

    /// <summary>Has a collider's contacts looked at after the next step.</summary>
    public void Stir(Collider collider)
    {
        if (!collider.IsStirred)
        {
            collider.IsStirred = true;
            stirred.Add(collider);
        }
    }

    public void Report(ColliderIndex colliders)
    {
        notices.Clear();
        ReviewKnownPairs();
        foreach (var collider in stirred)
        {
            collider.IsStirred = false;
            if (collider.IsLive)
            {
                FindNewPairs(collider, colliders);
            }
        }

        stirred.Clear();
        foreach (var (kind, pair) in notices)
        {
            // An earlier notice may have switched one of them off. The two sides of one notice always both hear it.
            if (pair.IsCurrent)
            {
                Tell(pair.A, kind, new(pair.B, pair.Gap.Point, -pair.Gap.Normal));
                Tell(pair.B, kind, new(pair.A, pair.Gap.Point, pair.Gap.Normal));
            }
        }
    }

    /// <summary>
    /// Solids report to each other when one is dynamic. A trigger misses only solid scenery, and that only if it has no body.
    /// </summary>
    private static bool Matter(Collider a, Collider b)
    {
        if (a.Carrier == b.Carrier)
        {
            return a.Carrier is null && a.IsTrigger && b.IsTrigger && a.Owner != b.Owner && PhysicsWorld.Meet(a, b);
        }

        return (a.IsTrigger || b.IsTrigger || a.IsDynamic || b.IsDynamic) && PhysicsWorld.Meet(a, b);
    }

    private static void Tell(Collider collider, Kind kind, Contact contact)
    {
        Tell(collider.Owner, kind, contact);
        if (collider.Carrier is { } body && body.Owner != collider.Owner)
        {
            Tell(body.Owner, kind, contact);
        }
    }

    private static void Tell(SceneObject listener, Kind kind, Contact contact)
    {
        for (int i = 0; i < listener.Components.Count; i++)
        {
            Log.Guard((listener.Components[i], kind, contact), Deliver);
        }
    }

    private static void Deliver((Component To, Kind Kind, Contact Contact) notice)
    {
        switch (notice.Kind)
        {
            case Kind.Entered:
                notice.To.TriggerEntered(notice.Contact.Other);
                break;
            case Kind.Stayed:
                notice.To.TriggerStayed(notice.Contact.Other);
                break;
            case Kind.Exited:
                notice.To.TriggerExited(notice.Contact.Other);
                break;
            default:
                notice.To.Collided(notice.Contact);
                break;
        }
    }

    private void ReviewKnownPairs()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            bool counts = pair.IsCurrent && pair.IsTrigger == (pair.A.IsTrigger || pair.B.IsTrigger) && Matter(pair.A, pair.B);
            if (counts && (pair.A.IsStirred || pair.B.IsStirred))
            {
                pair = pair with { Gap = GapBetween(pair.A, pair.B) };
            }

            bool touches = counts && pair.Gap.Width <= (pair.IsTrigger ? 0 : PartGap);
            if (counts && pair.IsTrigger)
            {
                notices.Add((touches ? Kind.Stayed : Kind.Exited, pair));
            }

            if (touches)
            {
                pairs[kept++] = pair;
                NoteSupport(pair);
            }
            else
            {
                known.Remove(pair.Serials);
            }
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private void FindNewPairs(Collider collider, ColliderIndex colliders)
    {
        foreach (var other in colliders.Near(collider.KnownBounds.Grown(TouchGap)))
        {
            // One that is still stirred has its own turn to come.
            var (a, b) = collider.Serial < other.Serial ? (collider, other) : (other, collider);
            if (a == b || other.IsStirred || !Matter(a, b) || known.Contains((a.Serial, b.Serial)))
            {
                continue;
            }

            var pair = new Pair(a, b, (a.Serial, b.Serial), a.IsTrigger || b.IsTrigger, GapBetween(a, b));
            if (pair.Gap.Width <= (pair.IsTrigger ? 0 : TouchGap))
            {
                known.Add(pair.Serials);
                pairs.Add(pair);
                notices.Add((pair.IsTrigger ? Kind.Entered : Kind.Collided, pair));
                NoteSupport(pair);
            }
        }
    }

    private static void NoteSupport(in Pair pair)
    {
        var (lower, upper) = pair.Gap.Normal.Y > 0 ? (pair.A, pair.B) : (pair.B, pair.A);
        if (!pair.IsTrigger && MathF.Abs(pair.Gap.Normal.Y) > SteepestSupport && upper.IsDynamic && !lower.IsDynamic)
        {
            upper.Carrier!.RestOn(lower.Owner);
        }
    }

    private Gap GapBetween(Collider a, Collider b)
    {
        firstPieces.Clear();
        secondPieces.Clear();
        a.CollectPieces(b.KnownBounds.Grown(PartGap), firstPieces);
        b.CollectPieces(a.KnownBounds.Grown(PartGap), secondPieces);
        var least = new Gap(float.MaxValue, default, default);
        foreach (var first in firstPieces)
        {
            foreach (var second in secondPieces)
            {
                var gap = first.GapTo(second, deep: !a.IsTrigger && !b.IsTrigger);
                least = gap.Width < least.Width ? gap : least;
            }
        }

        return least;
    }

    private readonly record struct Pair(Collider A, Collider B, (int, int) Serials, bool IsTrigger, Gap Gap)
    {
        /// <summary>False once either collider has been switched off, even if it is on again.</summary>
        public bool IsCurrent => Serials == (A.Serial, B.Serial);
    }
}
