namespace Skavel.Sim;

/// <summary>Keeps two eye cameras apart and toed in.</summary>
public sealed class card : Component
{
    /// <summary>Between the eyes.</summary>
    public float Distance = 0.1f;

    /// <summary>The toe-in: half of it is the y component of each eye's rotation.</summary>
    public float Degree;

    private SceneObject? _cameraLeft, _cameraRight;

    /// <summary>The eyes' sideways offsets.</summary>
    public float leftCameraX => -Distance / 2;

    public float rightCameraX => Distance / 2;

    /// <summary>The eyes' toe-in.</summary>
    public float leftCameraDegree => Degree / 2;

    public float rightCameraDegree => -Degree / 2;

    /// <summary>Set at creation. Nothing reads it.</summary>
    public bool dirty = true;

    protected override void OnCreate() => Device.KeepScreenAwake();

    protected override void OnStart()
    {
        Device.KeepScreenAwake();
        (_cameraLeft, _cameraRight) = (Scene.Find("cbCameraLeft"), Scene.Find("cbCameraRight"));
    }

    protected override void OnFrame()
    {
        Place(_cameraLeft, side: -1);
        Place(_cameraRight, side: 1);
    }

    private void Place(SceneObject? eye, int side)
    {
        eye?.LocalRotation = eye.LocalRotation with { Y = -side * Degree / 2 };
        eye?.LocalPosition = eye.LocalPosition with { X = side * Distance / 2 };
    }
}
