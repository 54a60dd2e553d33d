namespace Fernhollow.Engine.Scenes;

/// <summary>A recipe for an object that can be made any number of times.</summary>
/// <param name="name">The name of each copy.</param>
/// <param name="build">Furnishes a new, already placed object with its children and components.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a copy and creates its components. Under a parent, the position and rotation are local.</summary>
    public SceneObject Spawn(Vector3 position = default, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = new SceneObject(name, parent) { LocalPosition = position, LocalRotation = rotation ?? Turn.None };
        LifeCycle.Build(() => build(copy));
        return copy;
    }
}
