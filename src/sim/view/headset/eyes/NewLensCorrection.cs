namespace Skavel.Sim;

/// <summary>On an eye's camera: bends its picture against the viewer's lens while the headset view is on.</summary>
public sealed class NewLensCorrection : Component, ICameraListener
{
    /// <summary>The coefficients of the radius squared and cubed.</summary>
    public float strengthX = 0.55f, strengthY = 0.55f;

    public bool useDistortion = true;

    /// <summary>The shader of the lens.</summary>
    public string LensCorrectionShader = "lens";

    /// <summary>The strengths with which the material was last built.</summary>
    public float initStrengthX, initStrengthY;

    // Each eye keeps a material of its own: one shared by all would be shared between worlds.
    private Material? LensCorrectionMaterial;

    public void OnAfterDraw(Camera camera)
    {
        if (strengthX != initStrengthX || strengthY != initStrengthY)
            LensCorrectionMaterial = null;
        LensCorrectionMaterial ??= Build();
        useDistortion = Settings.IsChosen(Keys.Headset);
        camera.PostEffect = useDistortion ? LensCorrectionMaterial : null;
    }

    protected override void OnStart()
    {
        if (useDistortion)
            LensCorrectionMaterial ??= Build();
    }

    protected override void OnDisable() => Owner.Get<Camera>().PostEffect = null;

    private Material Build()
    {
        (initStrengthX, initStrengthY) = (strengthX, strengthY);
        return new Material(LensCorrectionShader) { DepthTested = false, TwoSided = true }.Set("_k", strengthX).Set("_kcube", strengthY);
    }
}
