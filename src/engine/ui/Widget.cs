namespace Skavel.Engine;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, one to an object; by itself it draws nothing and serves to group others. Its pivot
/// lies at its object's local x and y, counted in canvas units from its anchor in the parent's rectangle. The object's local
/// scale and its rotation about z apply too.
/// </summary>
public class Widget : Component
{
    /// <summary>The point of the parent's rectangle that it hangs from.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>Its own point that lies at its position. Unless set, it is the anchor, so a widget lies inside its corner.</summary>
    public Vector2? Pivot { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Whether it takes the pointer from the widgets and the scene behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether the widgets below it are cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Fades it and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A named input button that works this widget like the pointer: the key for a thumb that the desktop lacks.</summary>
    public string? Shortcut { get; set; }

    /// <summary>The object's local x and y.</summary>
    public Vector2 Position
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new(value, 0);
    }

    /// <summary>Its rectangle around its own pivot.</summary>
    public virtual Rect LocalRect
    {
        get
        {
            Vector2 size = Stretch == Vector2.Zero ? Size : Size + Stretch * Parent.LocalRect.Size;
            return new(-(Pivot ?? Anchor) * size, size);
        }
    }

    /// <summary>From its own space to screen pixels.</summary>
    public virtual Matrix3x2 ToScreen
    {
        get
        {
            Widget parent = Parent;
            Rect frame = parent.LocalRect;
            Quaternion turn = Owner.LocalRotation;
            Matrix3x2 own = Matrix3x2.CreateScale(Owner.LocalScale.AsVector2()) * Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
            return own with { Translation = frame.Min + frame.Size * Anchor + Position } * parent.ToScreen;
        }
    }

    /// <summary>Its rectangle in screen pixels, if it is not turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            Matrix3x2 toScreen = ToScreen;
            return new(Vector2.Transform(LocalRect.Min, toScreen), Vector2.TransformNormal(LocalRect.Size, toScreen));
        }
    }

    /// <summary>Its object is active, and in this frame the pointer went down inside it or its shortcut was pressed.</summary>
    public bool Tapped => Owner.ActiveInScene && (Input.Pointer.Pressed && HasPointer || ShortcutButton?.Pressed == true);

    /// <summary>Its object is active, and the pointer is down inside it or its shortcut is held.</summary>
    public bool Held => Owner.ActiveInScene && (Input.Pointer.Held && HasPointer || ShortcutButton?.Held == true);

    /// <summary>Its object is active, and in this frame the pointer went up inside it or its shortcut was let go.</summary>
    public bool Released => Owner.ActiveInScene && (Input.Pointer.Released && HasPointer || ShortcutButton?.Released == true);

    /// <summary>The pointer lies inside it, pressed or not.</summary>
    public bool HasPointer => Contains(Input.PointerPosition);

    internal ButtonState? ShortcutButton => Shortcut is null || World.IsTyping ? null : Input.Button(Shortcut);

    private Widget Parent => Owner.Parent?.FindAbove<Widget>() ?? throw new InvalidOperationException($"{this} is not on a canvas.");

    public bool Contains(Vector2 screenPosition) => LocalRect.Contains(ToLocal(screenPosition));

    /// <summary>A screen position in its own space; not a number if it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPosition)
    {
        Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal);
        return Vector2.Transform(screenPosition, toLocal);
    }

    /// <summary>Draws it and all below it.</summary>
    public void DrawInto(UiBatch batch) => DrawTree(Owner, batch);

    protected internal virtual void Draw(UiBatch batch)
    {
    }

    private static void DrawTree(SceneObject node, UiBatch batch)
    {
        (Rect? outerClip, float outerOpacity) = (batch.Clip, batch.Opacity);
        if (node.Find<Widget>() is { IsRunning: true } widget)
        {
            batch.Opacity *= widget.Opacity;
            widget.Draw(batch);
            if (widget.Clips)
                batch.Clip = widget.ScreenRect;
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node[i].Active)
                DrawTree(node[i], batch);
        }
        (batch.Clip, batch.Opacity) = (outerClip, outerOpacity);
    }
}
