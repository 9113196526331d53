using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>The real menu, with empty scenes in place of the regions.</summary>
internal sealed class TestMenu : IDisposable
{
    public TestMenu(SettingsStore? settings = null)
    {
        SceneCatalog scenes = new() { [MainMenu.SceneName] = MenuScene.Build };
        foreach (string region in OneHotKeyGroup.Airports.Keys)
            scenes[region] = _ => { };
        Rig = new(scenes, settings);
        Rig.Load(MainMenu.SceneName);
    }

    public Rig Rig { get; }
    public World World => Rig.World;
    public SettingsStore Settings => Rig.Settings;
    public vrmenuactivation Menu => Rig.Get<vrmenuactivation>();
    public bool CanStart => Menu.knopka5.ActiveInScene;

    /// <summary>Clicks the buttons whose names are separated by blanks.</summary>
    public void Click(string commands)
    {
        foreach (string command in commands.Split(' '))
            Rig.Click(command);
    }

    /// <summary>Those of the shown buttons whose labels are green.</summary>
    public string Lit(string commands) =>
        string.Join(' ', commands.Split(' ').Where(command => Rig.Scene.Find(command)![0].Get<Text3D>().Color == Color.Green));

    public void Dispose() => Rig.Dispose();
}
