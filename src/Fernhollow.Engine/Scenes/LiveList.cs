using System.Runtime.InteropServices;

namespace Fernhollow.Engine.Scenes;

/// <summary>Components in the order in which they became live. Those that no longer are drop out at the next sweep.</summary>
public sealed class LiveList<T>
    where T : Component
{
    private readonly List<T> items = [];
    private readonly HashSet<T> members = [];

    /// <summary>The members, which are all live right after a sweep.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(items);

    internal void Add(T component)
    {
        if (members.Add(component))
        {
            items.Add(component);
        }
    }

    internal void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < items.Count; i++)
        {
            if (!items[i].IsLive)
            {
                members.Remove(items[i]);
            }
            else if (kept++ != i)
            {
                items[kept - 1] = items[i];
            }
        }

        items.RemoveRange(kept, items.Count - kept);
    }

    /// <summary>Calls back for each live member that has started, logging failures.</summary>
    internal void Tell(Action<T> callback)
    {
        Sweep();
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (items[i] is { IsLive: true, HasStarted: true } component)
            {
                Log.Guard(component, callback);
            }
        }
    }
}
