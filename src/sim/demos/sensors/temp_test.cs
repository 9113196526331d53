namespace Skavel.Sim;

/// <summary>Switches between one view and a split screen, through the headset's settings key.</summary>
public sealed class temp_test : Component
{
    /// <summary>What the key is held at: 1 splits the screen.</summary>
    public int A;

    /// <summary>The objects of the left and the right camera.</summary>
    public required SceneObject kamera1, kamera2;

    /// <summary>Flips the switch.</summary>
    public void FF()
    {
        Log.Info("DO");
        A = A == 0 ? 1 : 0;
    }

    protected override void OnFrame()
    {
        Settings.SetInt(Keys.Headset, A);
        kamera2.Active = Settings.GetInt(Keys.Headset) == 1;
        kamera1.Get<Camera>().Viewport = Rect.Unit with { Width = kamera2.Active ? 0.5f : 1 };
    }
}
