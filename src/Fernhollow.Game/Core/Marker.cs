namespace Fernhollow.Game.Core;

/// <summary>A set of check marks or highlights of which one shows at a time.</summary>
public static class Marker
{
    /// <summary>Shows <paramref name="next"/> in place of <paramref name="shown"/>, and remembers it there.</summary>
    public static void Move(ref SceneObject? shown, SceneObject next)
    {
        next.Active = true;
        if (shown != next)
        {
            shown?.Active = false;
        }

        shown = next;
    }
}
