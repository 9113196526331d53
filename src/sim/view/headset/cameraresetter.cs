namespace Skavel.Sim;

/// <summary>Straightens three camera pivots each time that the headset view starts.</summary>
public sealed class cameraresetter : Component
{
    /// <summary>The material whose colour tells the view.</summary>
    public required Material vr;

    public required SceneObject pivot1, pivot2, pivot3;

    /// <summary>A reset is due.</summary>
    private bool click;

    protected override void OnFrame()
    {
        bool on = vr.Color == VR.On;
        if (on && click)
            pivot1.LocalRotation = pivot2.LocalRotation = pivot3.LocalRotation = Quaternion.Identity;
        click = !on;
    }
}
