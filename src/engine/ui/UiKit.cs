/*
 * Builds each control out of plain widgets, with the colours above them as the shared palette. An
 * Add method places an outer widget under the parent, hangs the visible parts below it as child
 * objects, and puts the component that reacts to the pointer on the outer widget's own object.
 * Nothing is kept here: afterwards Slider and Toggle adjust their parts themselves on late frames.
 */
namespace Skavel.Engine;

/// <summary>The program's colours, and ready-made controls in them. Positions and sizes are canvas units.</summary>
public static class UiKit
{
    public static Color Backdrop => Color.Hex(0x0E1520);
    public static Color Panel => Color.Hex(0x16202E, 0.92f);
    public static Color Control => Color.Hex(0x2A3A50);
    public static Color Accent => Color.Hex(0x35B6F2);
    public static Color Ink => Color.Hex(0xEEF3F8);
    public static Color FaintInk => Color.Hex(0x93A3B8);

    /// <summary>Makes a child object that carries a widget.</summary>
    public static T Place<T>(this Widget parent, string name, float x, float y, T widget) where T : Widget =>
        parent.Owner.Create(name, new(x, y, 0)).Add(widget);

    /// <summary>Centres a text on a widget.</summary>
    public static Label Caption(this Widget parent, string text, float size = 16) =>
        parent.Place("Caption", 0, 0, new Label(text, new(size, Anchors.Centre)) { Stretch = Vector2.One, Color = Ink });

    /// <summary>The button's object is named after its caption.</summary>
    public static Image AddButton(this Widget parent, string caption, Vector2 anchor, Vector2 position, Vector2 size, Action clicked)
    {
        Image face = new() { Anchor = anchor, Size = size, Color = Control, CornerRadius = 8, BlocksPointer = true };
        parent.Place(caption, position.X, position.Y, face).Caption(caption);
        // The face must be placed first, because its Owner is the object that Place creates for
        // it.
        face.Owner.Add(new Button(clicked));
        return face;
    }

    public static Slider AddSlider(
        this Widget parent, string name, Vector2 anchor, Vector2 position, float length, float min = 0, float max = 1)
    {
        Widget track = new() { Anchor = anchor, Size = new(length, 28), BlocksPointer = true };
        parent.Place(name, position.X, position.Y, track);
        // It has no width of its own; the stretch adds the track's whole length, so a length of
        // 200 gives 200 by 6.
        track.Place("Groove", 0, 0, new Image { Size = new(0, 6), Stretch = Vector2.UnitX, Color = Control, CornerRadius = 3 });
        // Slider sets its anchor and stretch from the value: a quarter of the way along a track of
        // 200 it is 50 wide.
        Image fill = track.Place("Fill", 0, 0, new Image { Size = new(0, 6), Color = Accent, CornerRadius = 3 });
        // At either end of the track half of it, 10 units, sticks out; blocking the pointer lets
        // that part be grabbed too.
        Image handle = track.Place("Handle", 0, 0, new Image { Size = new(20), Color = Ink, CornerRadius = 10, BlocksPointer = true });
        // Min must not exceed max, or the clamp in Slider.Value throws. The value starts as 0
        // clamped to the range, so 5 to 10 starts at 5.
        return track.Owner.Add(new Slider { Handle = handle, Fill = fill, Min = min, Max = max });
    }

    /// <summary>The toggle's object is named after its caption.</summary>
    public static Toggle AddToggle(this Widget parent, string caption, Vector2 anchor, Vector2 position, float width)
    {
        // The whole row takes the pointer, so a click beside the box switches it too.
        Widget row = new() { Anchor = anchor, Size = new(width, 28), BlocksPointer = true };
        parent.Place(caption, position.X, position.Y, row);
        Image box = row.Place("Box", 0, 0, new Image { Anchor = Anchors.Left, Size = new(22), Color = Control, CornerRadius = 5 });
        Image mark = box.Place("Mark", 0, 0, new Image { Size = new(12), Color = Accent, CornerRadius = 3 });
        row.Place("Caption", 32, 0, new Label(caption, new(15, Anchors.Left)) { Anchor = Anchors.Left, Color = Ink });
        return row.Owner.Add(new Toggle { Mark = mark });
    }
}
