namespace Skavel.Sim;

/// <summary>Draws the line between the eyes and the button under it, and hands the panels to touch and back to the gaze.</summary>
public abstract class SetupButton : Component
{
    public required Texture lineTex, setupTex;

    /// <summary>Made for the open panel in a scene that has no event system.</summary>
    private SceneObject? tempEventSystem;

    protected bool HeadsetRuns => HalvexController.Of(World).vrCamera is { Owner.ActiveInScene: true };

    /// <summary>The gap below the line is a share of the screen's width.</summary>
    protected void DrawDivider(float gapBelow)
    {
        (float width, float height) = (World.ScreenSize.X, World.ScreenSize.Y);
        Rect line = new(width / 2 - 1, gapBelow * width, 2, height - (gapBelow + 0.01f) * width);
        World.Gui.AddBox(line, Matrix3x2.Identity, Color.White, lineTex);
    }

    /// <summary>Its side is a share of the screen's width. True when it is clicked.</summary>
    protected bool DrawButton(float side)
    {
        Rect square = new(new Vector2((1 - side) / 2, 0) * World.ScreenSize.X, new(side * World.ScreenSize.X));
        World.Gui.AddBox(square.Grown(-square.Width / 4), Matrix3x2.Identity, Color.White, setupTex);
        return Input.Pointer.Pressed && !Input.PointerLocked && square.Contains(Input.PointerPosition);
    }

    protected void UseTouch(bool touch)
    {
        if (!touch && tempEventSystem is not null)
        {
            tempEventSystem.Destroy();
            tempEventSystem = null;
        }
        else if (World.Find<StandaloneInputModule>() is { } pointer)
        {
            pointer.Enabled = touch;
            pointer.Owner.Find<VRInputModule>()?.Enabled = !touch;
        }
        else if (touch)
        {
            tempEventSystem = Scene.Create("EventSystem").Add(new StandaloneInputModule()).Owner;
        }
    }
}
