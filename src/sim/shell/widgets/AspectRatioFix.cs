namespace Skavel.Sim;

/// <summary>Moves its object sideways to suit the screen's shape, during the first two seconds of its scene.</summary>
public sealed class AspectRatioFix : Component
{
    /// <summary>The screen's width over its height for which the object was placed.</summary>
    public float initialAspect = 1.5f;

    private Vector3 StartLocation;

    /// <summary>The x last given to the object.</summary>
    public float XPos;

    protected override void OnStart()
    {
        StartLocation = Owner.LocalPosition;
        Place();
        Log.Info($"{CameraLocationTracker.Aspect}");
    }

    protected override void OnFrame()
    {
        if (Clock.SinceSceneStart < 2)
            Place();
    }

    private void Place()
    {
        XPos = StartLocation.X / initialAspect * (CameraLocationTracker.Aspect * 1.05f);
        Owner.LocalPosition = StartLocation with { X = XPos };
    }
}
