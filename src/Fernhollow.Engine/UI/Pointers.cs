/*
 * Routes touches, the cursor and the wheel to components through the object tree. When a finger
 * comes down, Begin does one hit test and stores the receivers in Grips, and Follow serves that
 * finger from its grip until it lifts, even outside their boxes. Finder does the hit tests,
 * Nearest climbs from the hit to a live handler, and Tell calls the handlers on that one object.
 * Dispatch drives all this once per call, and the hover state and grips carry over between calls.
 */
namespace Fernhollow.Engine.UI;

/// <summary>Hands each frame's touches to the objects under them.</summary>
public static class Pointers
{
    /// <summary>How many canvas units a finger on a button may slip before the list round it takes over.</summary>
    private const float Slack = 10;

    private static readonly Dictionary<int, Grip> Grips = [];
    private static SceneObject? hovered;
    private static Vector2? hoveredAt;

    /// <summary>The topmost object that takes a touch at a point.</summary>
    public static SceneObject? At(Vector2 point) => At(point, looking: false);

    /// <summary>Whether a touch in the middle of an object would reach it.</summary>
    public static bool Reaches(SceneObject element) => IsWithin(At(Pane.Of(element).Centre), element);

    internal static void Dispatch()
    {
        // A finger arrives over a control before it presses it.
        Hover();
        foreach (var touch in Touches.All)
        {
            if (touch.Began)
            {
                Begin(touch);
            }
            else if (Grips.TryGetValue(touch.Finger, out var grip))
            {
                Follow(touch, grip);
            }
        }

        if (Touches.Wheel != 0 && Touches.Cursor is { } cursor)
        {
            // The wheel needs no grip: it goes to the nearest live scroll area at or above
            // whatever lies under the cursor.
            Nearest<ScrollArea>(At(cursor))?.Require<ScrollArea>().Roll(Touches.Wheel);
        }

        KeyFocus.PressCurrent();
        KeyControl.DispatchAll();
        KeyFocus.Move();
    }

    internal static void Down(SceneObject? target, Pointer pointer) =>
        Tell<IPointerDown>(target, pointer, static call => call.Handler.PointerDown(call.Pointer));

    internal static void Up(SceneObject? target, Pointer pointer) =>
        Tell<IPointerUp>(target, pointer, static call => call.Handler.PointerUp(call.Pointer));

    internal static void Drag(SceneObject? target, Pointer pointer) =>
        Tell<IPointerDrag>(target, pointer, static call => call.Handler.PointerDrag(call.Pointer));

    internal static void Click(SceneObject? target, Pointer pointer) =>
        Tell<IPointerClick>(target, pointer, static call => call.Handler.PointerClick(call.Pointer));

    private static SceneObject? At(Vector2 point, bool looking)
    {
        // Finder is a struct, so it is passed by reference; a copy would keep Found to itself.
        var finder = new Finder(point, looking);
        Canvas.VisitAll(ref finder);
        return finder.Found;
    }

    private static void Begin(Touch touch)
    {
        KeyFocus.Forget();
        var touched = At(touch.Position, looking: touch.Finger == Touches.LookingFinger);
        // An object that only hears of lifting can still hold the grip, but one that hears of
        // presses is preferred, even if it lies further up.
        var pressed = Nearest<IPointerDown>(touched) ?? Nearest<IPointerUp>(touched);
        var grip = new Grip(touch.Position, pressed, Nearest<IPointerClick>(touched), Nearest<IPointerDrag>(touched));
        Grips[touch.Finger] = grip;
        Down(pressed, new(touch.Position));
    }

    private static void Follow(Touch touch, Grip grip)
    {
        var pointer = new Pointer(touch.Position, touch.Delta);
        if (grip.Dragged is not null && touch.Delta != Vector2.Zero)
        {
            // A button inside a list is shared: the button is pressed and the list dragged. A
            // slider that takes both is not, so it follows the finger from the first movement.
            bool shared = (grip.Pressed ?? grip.Clicked ?? grip.Dragged) != grip.Dragged;
            // Measured in a straight line from where the finger came down, not along its path. At
            // 3 pixels a unit, the finger must be more than 30 pixels away.
            if (shared && Vector2.Distance(touch.Position, grip.Start) > Slack * Canvas.PixelsPerUnit)
            {
                Up(grip.Pressed, pointer);
                // The old control has been told of the lift before the dragged object hears of a
                // press. Clearing Clicked means that lifting later clicks nothing, and updating
                // the local grip as well matters if the finger also lifts in this frame.
                Grips[touch.Finger] = grip = grip with { Pressed = grip.Dragged, Clicked = null };
                Down(grip.Pressed, pointer);
                shared = false;
            }

            // While the grip is shared the target is null, so nobody hears of the small movements.
            // They are not made up for later: the first drag carries only its own frame's delta.
            Drag(shared ? null : grip.Dragged, pointer);
        }

        if (touch.Ended)
        {
            Grips.Remove(touch.Finger);
            // Decided before Up runs, so that a handler which moves or hides things cannot change
            // the answer. Lifting over a child of the clicked object counts too.
            bool clicked = App.HasFocus && grip.Clicked is not null && IsWithin(At(touch.Position), grip.Clicked);
            Up(grip.Pressed, pointer);
            Click(clicked ? grip.Clicked : null, pointer);
        }
    }

    private static void Hover()
    {
        // A cursor that has not moved is not tested again, so something that slides under a
        // resting one gets no enter until the cursor moves.
        if (Touches.Cursor is not { } cursor || cursor == hoveredAt)
        {
            return;
        }

        hoveredAt = cursor;
        if (Nearest<IPointerHover>(At(cursor)) is var now && now != hovered)
        {
            // The old object hears its exit before hovered changes and the new one its enter.
            // Either may be null, which Tell ignores.
            Tell<IPointerHover>(hovered, default, static call => call.Handler.PointerExit());
            Tell<IPointerHover>(hovered = now, default, static call => call.Handler.PointerEnter());
        }
    }

    private static void Tell<T>(SceneObject? target, Pointer pointer, Action<(T Handler, Pointer Pointer)> call)
    {
        // The count is read again on each pass, since a handler may add or remove components.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsLive: true })
            {
                Log.Guard((handler, pointer), call);
            }
        }
    }

    /// <summary>
    /// A handler that is not live does not stop the climb; the search goes on with the parent and
    /// ends in null above the root.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from)
        where T : class => from is null || from.Get<T>() is Component { IsLive: true } ? from : Nearest<T>(from.Parent);

    internal static bool IsWithin(SceneObject? element, SceneObject ancestor) =>
        element is not null && (element == ancestor || IsWithin(element.Parent, ancestor));

    /// <summary>Who hears of one finger for as long as it is down.</summary>
    private readonly record struct Grip(Vector2 Start, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged);

    /// <summary>
    /// A looking finger passes through every control but the areas that turn the view, and is stopped by backdrops. A panel
    /// that is still growing in stops every finger.
    /// </summary>
    private struct Finder(Vector2 point, bool looking) : IPaneVisitor
    {
        public SceneObject? Found { get; private set; }

        public bool Visit(SceneObject element, in Pane pane)
        {
            for (int i = 0; i < element.Components.Count; i++)
            {
                // Later hits overwrite earlier ones, so the last object visited under the point
                // wins. Visuals are tested against the area they cover, other handlers against the
                // plain pane.
                if (element.Components[i] is { IsLive: true } component and (IPointerHandler or Visual { BlocksTouches: true })
                    && ((component as Visual)?.Covering(pane) ?? pane).Contains(point))
                {
                    bool ignored = looking && element.Get<KeyDrag>() is null;
                    // For a looking finger on an object without KeyDrag, a visual clears whatever
                    // was found beneath it, while a plain handler leaves it standing.
                    Found = !ignored ? element : component is Visual ? null : Found;
                }
            }

            if (element.Get<TouchedOnceGrown>() is { IsLive: true, IsGrowing: true })
            {
                // The growing panel itself becomes the hit, replacing any control beneath it, and
                // this holds for a looking finger too.
                Found = pane.Contains(point) ? element : Found;
                return false;
            }

            return true;
        }
    }
}
