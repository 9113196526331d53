namespace Skavel.Sim;

/// <summary>Loads a flight behind the menu's loading bar. The first one outlives every scene; later copies remove themselves.</summary>
public sealed class Sim_Control : Component, IApplicationListener
{
    /// <summary>The property of <see cref="loading_bar"/> that holds the filled share.</summary>
    public const string Fill = "_Progress";

    private const float Step = 0.01f, StepSeconds = 0.06f;

    public Material? loading_bar;

    /// <summary>From 0 to just above 1. It follows the clock, not the load.</summary>
    public float progress;

    /// <summary>The world's one instance, once there is one.</summary>
    public static Sim_Control? sharedInstance(World world) => world.Find<Sim_Control>();

    public IEnumerable<Wait> LoadScene(string scene_name)
    {
        SetProgress(0);
        SceneLoad load = World.Scenes.LoadInBackground(scene_name);
        load.AllowActivation = false;
        while (progress <= 1)
        {
            SetProgress(progress + Step);
            yield return Wait.Seconds(StepSeconds);
        }
        load.AllowActivation = true;
        while (!load.IsDone)
            yield return Wait.NextFrame;
    }

    public void OnFocusChanged(bool focused) => Settings.SetInt(Keys.Foreground, focused ? 1 : 0);

    public void OnSuspended(bool suspended) => OnFocusChanged(!suspended);

    protected override void OnCreate()
    {
        if (sharedInstance(World) != this)
        {
            Owner.Destroy();
            return;
        }

        // These two last for one run of the program.
        Settings.Delete(Keys.Headset);
        Settings.Delete(Keys.Livery);
        World.KeepAcrossScenes(Owner);
    }

    private void SetProgress(float value)
    {
        progress = value;
        loading_bar?.Set(Fill, Maths.Clamp01(value));
    }
}
