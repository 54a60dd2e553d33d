namespace Fernhollow.Engine.UI;

/// <summary>A finger as a handler sees it, in screen pixels. <paramref name="Delta"/> is its movement in this frame.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);

/// <summary>
/// Makes its object's box take touches. Each event goes to the nearest object, from the touched one upwards, that handles it.
/// </summary>
public interface IPointerHandler;

public interface IPointerDown : IPointerHandler
{
    void PointerDown(Pointer pointer);
}

public interface IPointerUp : IPointerHandler
{
    /// <summary>The finger that came down here has lifted, wherever it is now, or has begun to drag something else.</summary>
    void PointerUp(Pointer pointer);
}

public interface IPointerDrag : IPointerHandler
{
    void PointerDrag(Pointer pointer);
}

public interface IPointerClick : IPointerHandler
{
    /// <summary>A finger came down and lifted here.</summary>
    void PointerClick(Pointer pointer);
}

public interface IPointerHover : IPointerHandler
{
    void PointerEnter();

    void PointerExit();
}
