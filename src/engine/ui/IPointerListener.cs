namespace Skavel.Engine;

/// <summary>
/// For a component on the object of a widget that blocks the pointer, or above it. Whoever gets the press also gets the drags
/// and the release, wherever they happen. Positions are screen pixels.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(Vector2 position)
    {
    }

    void OnPointerDrag(Vector2 position)
    {
    }

    void OnPointerUp(Vector2 position)
    {
    }

    /// <summary>After a release over the widget that was pressed.</summary>
    void OnClick()
    {
    }
}
