namespace Skavel.Sim;

/// <summary>The camera cycler: keeps one rig active, and goes on to the next at a long press of the camera control.</summary>
public sealed class camswitch : Component
{
    private const int LongPressFrames = 7;

    public required SceneObject[] cameraList;

    /// <summary>The index of the active rig.</summary>
    public int currentCamera;

    /// <summary>The on-screen camera button.</summary>
    public required Image kamera;

    /// <summary>The cockpit state, which may ask for the next camera.</summary>
    public required raycastcentertime raycastskript;

    /// <summary>Frames that the camera control has been held.</summary>
    private int saygac;

    protected override void OnStart() => Show(0);

    protected override void OnFrame()
    {
        CameraControl control = new(kamera);
        bool longPress = control.Held && ++saygac == LongPressFrames;
        if (longPress || raycastskript.cameraclicked == 1 || Input.Button(Controls.NextCamera).Pressed)
        {
            Device.Play(Haptic.Warning);
            Show((currentCamera + 1) % cameraList.Length);
            raycastskript.cameraclicked = 0;
        }

        if (control.Released)
            Device.Play(Haptic.LightImpact);
        if (control.Ended)
            saygac = 0;
    }

    private void Show(int rig)
    {
        currentCamera = rig;
        for (int i = 0; i < cameraList.Length; i++)
            cameraList[i].Active = i == rig;
    }
}
