/*
 * Chains two delayed calls, seven seconds and then three, before loading the scene. A tap sets the
 * clock's scale to 100, so seven seconds pass in about 0.07, and OnGui covers the screen
 * meanwhile.
 */
namespace Skavel.Sim;

/// <summary>Runs the start screen's ten seconds, of which a tap hurries through the first seven.</summary>
public sealed class HalvexPhoneStart : Component
{
    public required string sceneNameToLoad;

    public void ReturnTimeScale()
    {
        Clock.Scale = 1;
        CallLater(LoadScene, 3);
    }

    public void LoadScene()
    {
        // A tap during the last three seconds raises the scale again, so it is reset before
        // loading.
        Clock.Scale = 1;
        World.Scenes.Load(sceneNameToLoad);
    }

    protected override void OnCreate()
    {
        CallLater(ReturnTimeScale, 7);
        HalvexController.Of(World).Init();
    }

    protected override void OnFrame()
    {
        if (Input.Pointer.Pressed)
            Clock.Scale = 100;
    }

    protected override void OnGui()
    {
        if (Clock.Scale > 1)
            World.Find<GameDisplayScript>()?.CoverScreen(1, cropped: false);
    }
}
