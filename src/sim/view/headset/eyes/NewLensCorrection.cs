namespace Skavel.Sim;

/// <summary>On an eye's camera: bends its picture against the viewer's lens while the headset view is on.</summary>
public sealed class NewLensCorrection : Component, ICameraListener
{
    /// <summary>The coefficients of the radius squared and cubed.</summary>
    public float strengthX = 0.55f, strengthY = 0.55f;

    public bool useDistortion = true;

    private readonly Material LensCorrectionMaterial = new("lens") { DepthTested = false, TwoSided = true };

    public void OnAfterDraw(Camera camera)
    {
        useDistortion = Settings.IsChosen(Keys.Headset);
        camera.PostEffect = useDistortion ? LensCorrectionMaterial.Set("_k", strengthX).Set("_kcube", strengthY) : null;
    }

    protected override void OnDisable() => Owner.Get<Camera>().PostEffect = null;
}
