namespace Skavel.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_are_saved_at_a_scene_change_and_at_quit()
    {
        using (Rig rig = new(new() { ["A"] = _ => { } }, Open()))
        {
            rig.Settings.SetInt("TILT CONNECTED", int.MinValue);
            rig.Settings.SetInt("gone", 1);
            rig.Load("A");
            Assert.Equal(int.MinValue, Open().GetInt("TILT CONNECTED"));

            rig.Settings.SetFloat("float", 0.1f);
            rig.Settings.SetText("text", "\"ş\n");
            rig.Settings.Delete("gone");
        }

        SettingsStore store = Open();
        Assert.Equal((0.1f, "\"ş\n", false, 0), (store.GetFloat("float"), store.GetText("text"), store.Has("gone"), store.GetInt("text")));
    }

    [Fact]
    public void Nothing_is_written_unless_a_value_has_really_changed()
    {
        File.WriteAllText(FilePath, """{"a":1}""");
        SettingsStore store = Open();

        store.Delete("a");
        store.SetInt("a", 1);
        store.Save();

        Assert.Equal("""{"a":1}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public async Task At_every_moment_of_saving_the_file_is_whole()
    {
        SettingsStore store = Open();
        store.SetText("padding", new('x', 200_000));
        store.Save();

        Task saving = Task.Run(() =>
        {
            for (int round = 0; round < 50; round++)
            {
                store.SetInt("round", round);
                store.Save();
            }
        });
        while (!saving.IsCompleted)
            Assert.Equal(200_000, Open().GetText("padding").Length);
        await saving;

        Assert.Equal(49, Open().GetInt("round"));
        Assert.Single(folder.GetFiles());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"STARTED": 1, "cut off""")]
    [InlineData("[1]")]
    [InlineData("""{"STARTED": 1, "a": null}""")]
    public void An_unreadable_file_is_set_aside_and_counts_as_a_first_start(string content)
    {
        File.WriteAllText(FilePath, content);

        SettingsStore store = Open();
        Assert.False(store.Has("STARTED"));
        store.SetInt("b", 2);
        store.Save();

        Assert.Equal(content, File.ReadAllText($"{FilePath}.unreadable"));
        Assert.Equal(2, Open().GetInt("b"));
    }

    private SettingsStore Open() => new(FilePath, new());
}
