/*
 * Turns the pointer's state into calls on listeners, one Update at a time. A press looks up the
 * topmost blocking widget, climbs to the nearest listener at or above it and remembers that
 * object, which then gets the drags and the release wherever the pointer goes.
 */
namespace Skavel.Engine;

/// <summary>Hands the primary pointer's presses, drags and releases to the widget under it.</summary>
internal sealed class UiPointer(World world)
{
    private SceneObject? pressed;
    private Vector2 lastPosition;

    public void Update()
    {
        ButtonState pointer = world.Input.Pointer;
        Vector2 position = world.Input.PointerPosition;
        if (pointer.Pressed)
        {
            // Cleared before the press is handed out, so that a text field under the pointer can
            // take the focus in OnPointerDown.
            world.Focus = null;
            pressed = ListenerAt(position);
            pressed?.Notify<IPointerListener, Vector2>(position, static (listener, at) => listener.OnPointerDown(at));
        }
        else if (position != lastPosition)
        {
            pressed?.Notify<IPointerListener, Vector2>(position, static (listener, at) => listener.OnPointerDrag(at));
        }
        if (pointer.Released && pressed is not null)
        {
            pressed.Notify<IPointerListener, Vector2>(position, static (listener, at) => listener.OnPointerUp(at));
            // Objects are compared, not widgets: pressing a slider's handle and letting go on its
            // track still counts as a click.
            if (ListenerAt(position) == pressed)
                pressed.Notify<IPointerListener, Vector2>(position, static (listener, _) => listener.OnClick());
            pressed = null;
        }
        lastPosition = position;
    }

    public Widget? TopmostAt(Vector2 position)
    {
        Widget? topmost = null;
        foreach (Canvas canvas in world.Running<Canvas>())
            topmost = TopmostAt(canvas.Owner, position) ?? topmost;
        return topmost;
    }

    private SceneObject? ListenerAt(Vector2 position) => (TopmostAt(position)?.Owner.FindAbove<IPointerListener>() as Component)?.Owner;

    /// <summary>
    /// Searches in the reverse of the drawing order, last child first and the node's own widget
    /// after its children. Children are tried even where they reach outside their parent, and a
    /// widget that does not block lets the search go on behind it.
    /// </summary>
    internal static Widget? TopmostAt(SceneObject node, Vector2 position)
    {
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node[i].Active && TopmostAt(node[i], position) is { } found)
                return found;
        }
        return node.Find<Widget>() is { IsRunning: true, BlocksPointer: true } widget && widget.Contains(position) ? widget : null;
    }
}
