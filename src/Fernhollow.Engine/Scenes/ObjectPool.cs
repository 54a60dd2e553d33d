namespace Fernhollow.Engine.Scenes;

/// <summary>Reuses the copies of templates that come and go often.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<SceneObject, Template> Origins = [];
    private static readonly List<SceneObject> Resting = [];

    /// <summary>Shows a resting copy of the template, or makes one. Under a parent, the position and rotation are local.</summary>
    public static SceneObject Take(Template template, Vector3 position = default, Quaternion? rotation = null, SceneObject? parent = null)
    {
        for (int i = Resting.Count - 1; i >= 0; i--)
        {
            var copy = Resting[i];
            if (!copy.IsDestroyed && Origins[copy] == template)
            {
                Resting.RemoveAt(i);
                copy.SetParent(parent, keepWorldPose: false);
                (copy.LocalPosition, copy.LocalRotation) = (position, rotation ?? Turn.None);
                copy.Active = true;
                return copy;
            }
        }

        var made = template.Spawn(position, rotation, parent);
        Origins[made] = template;
        return made;
    }

    /// <summary>Hides a copy for reuse, now or after some game time. An object that the pool did not hand out is destroyed.</summary>
    public static void Return(SceneObject copy, float afterSeconds = 0)
    {
        if (afterSeconds > 0)
        {
            DelayedCalls.Add(copy, afterSeconds, period: 0, () => Return(copy));
        }
        else if (!Origins.ContainsKey(copy))
        {
            copy.Destroy();
        }
        else if (!Resting.Contains(copy))
        {
            copy.Active = false;
            Resting.Add(copy);
        }
    }

    internal static void ForgetDestroyed()
    {
        Resting.RemoveAll(copy => copy.IsDestroyed);
        foreach (var copy in Origins.Keys.Where(copy => copy.IsDestroyed).ToList())
        {
            Origins.Remove(copy);
        }
    }
}
