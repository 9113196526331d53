namespace Skavel.Sim;

/// <summary>Centres an eye's picture under its lens on a screen of a phone's size; on any other it keeps its half.</summary>
public sealed class ChangeCameraEye : Component
{
    private const float MillimetresPerInch = 25.4f;

    private Camera myCamera = null!;

    /// <summary>The viewport's left edge at the start, 0 or 0.5, and the eye's local x.</summary>
    private float initCameraRectXmin, initSidePosition;

    /// <summary>The field of view is still to be set.</summary>
    private bool trigger = true;

    protected override void OnStart()
    {
        myCamera = Owner.Get<Camera>();
        (initCameraRectXmin, initSidePosition) = (myCamera.Viewport.X, Owner.LocalPosition.X);
    }

    protected override void OnFrame()
    {
        bool on = Settings.IsChosen(Keys.Headset);
        if (on && trigger)
            myCamera.FieldOfView = 90;
        trigger = !on;
        if (on)
            LayOut(HalvexController.Of(World));
    }

    private void LayOut(HalvexController headset)
    {
        Vector2 inches = World.ScreenSize / headset.dpi;
        if (inches.Length() is < 3.9f or > 7.1f || headset.distanceBetweenLens < 1)
        {
            Owner.LocalPosition = Owner.LocalPosition with { X = initSidePosition };
            myCamera.Viewport = new(initCameraRectXmin, 0, 0.5f, 1);
            return;
        }

        Vector2 halfLens = new Vector2(headset.distanceBetweenLens / 2) / (inches * MillimetresPerInch);
        Vector2 centre = new(0.5f + halfLens.X * (4 * initCameraRectXmin - 1), 0.5f);
        Vector2 half = Vector2.Min(halfLens, new(0.5f - halfLens.X, 0.5f));
        myCamera.Viewport = new(centre - half, 2 * half);
    }
}
