namespace Skavel.Sim;

/// <summary>Scales its object by the screen's shape, so that something measured in shares of the screen comes out square.</summary>
public sealed class jk : Component
{
    /// <summary>The scale on a square screen.</summary>
    public Vector2 scaleOnRatio1 = new(0.1f);

    public float widthHeightRatio;

    public void SetScale()
    {
        widthHeightRatio = World.ScreenSize.X / World.ScreenSize.Y;
        Owner.LocalScale = new(scaleOnRatio1.X, widthHeightRatio * scaleOnRatio1.Y, 1);
    }

    protected override void OnCreate() => SetScale();
}
