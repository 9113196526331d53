namespace Skavel.Sim;

/// <summary>Lets the slider on its object spring back to 0 when its handle is let go.</summary>
public sealed class Slider_Control : Component
{
    /// <summary>Released, and springing back.</summary>
    private bool up;

    protected override void OnFrame()
    {
        Slider slider = Owner.Get<Slider>();
        if (up)
            slider.Value *= 0.75f;
        up = Input.Pointer.Released || up && !slider.Handle.Tapped;
    }
}
