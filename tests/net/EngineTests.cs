/*
 * Checks the framework's singletons, log writer and stored AES secret against a real engine World.
 * Each test gets its own world with an empty scene loaded, and the log lines of that world are
 * gathered in lines. The singleton tests call LoadScene again to see what survives a change of
 * scene.
 */
using Skavel.Engine;
using VKT_Common;

namespace VKT.Tests;

/// <summary>Where the framework meets the engine.</summary>
public sealed class EngineTests
{
    private readonly List<string> lines = [];
    private readonly World world;

    public EngineTests()
    {
        var catalog = new SceneCatalog();
        catalog.Add("empty", _ => { });
        world = new World(catalog, new SettingsStore(), new EngineLog());
        world.Log.Written += (level, text) => lines.Add($"{level} {text}");
        LoadScene();
    }

    private sealed class Service : VeldSingleton<Service>;

    /// <summary>
    /// A singleton made on demand survives the second load, and asking again logs nothing more.
    /// After Quit, Instance returns null with a warning and makes no new one.
    /// </summary>
    [Fact]
    public void A_created_singleton_outlives_scenes_but_is_not_made_again_after_quitting()
    {
        var made = Service.Instance(world)!;
        LoadScene();
        Assert.Same(made, Service.Instance(world));
        Assert.Same(made, made.GetOrAddComponent<Service>());
        Assert.Equal($"(singleton) {typeof(Service).FullName}", made.Owner.Name);
        Assert.StartsWith("Info [Singleton] An instance of", Assert.Single(lines));

        world.Quit();
        Assert.Null(Service.Instance(world));
        Assert.StartsWith("Warning [Singleton] Instance", lines[^1]);
    }

    /// <summary>
    /// Two placed instances are logged as an error, but the first is still returned. The single
    /// line shows that the second call searches no more.
    /// </summary>
    [Theory]
    [InlineData(1, "Info [Singleton] Using instance already created: placed")]
    [InlineData(2, "Error [Singleton] Something went really wrong  - ")]
    public void A_placed_singleton_is_found_once_and_goes_with_its_scene(int count, string line)
    {
        var placed = Enumerable.Range(0, count).Select(_ => world.Scene.Create("placed").Add(new Service())).ToList();
        Assert.Same(placed[0], Service.Instance(world));
        Assert.Same(placed[0], Service.Instance(world));
        Assert.StartsWith(line, Assert.Single(lines));

        LoadScene();
        Assert.Null(Service.Instance(world));
    }

    [Fact]
    public void Network_errors_are_not_engine_errors()
    {
        new VeldLogWriter(world.Log).OnWrite(ENUM_LOG_TYPE.LOG_TYPE_ERROR, "refused");
        Assert.Equal(["Info LOG_TYPE_ERROR : refused"], lines);
    }

    /// <summary>
    /// Loading from empty settings makes a secret and stores it, so a different store gives another
    /// one and the first store gives the same again. The IV's text is then stored as the key to
    /// make the pair unusable: TestAES answers false, while the serializer's constructor throws.
    /// </summary>
    [Fact]
    public void The_secret_is_made_up_once_and_then_comes_from_the_settings()
    {
        AESKey.Load(world.Settings);
        var secret = (AESKey.KEY, AESKey.IV);
        Assert.True(AESKey.TestAES());

        AESKey.Load(new SettingsStore());
        Assert.NotEqual(secret, (AESKey.KEY, AESKey.IV));
        AESKey.Load(world.Settings);
        Assert.Equal(secret, (AESKey.KEY, AESKey.IV));

        world.Settings.SetText("AES_KEY", secret.IV);
        AESKey.Load(world.Settings);
        Assert.False(AESKey.TestAES());
        Assert.Throws<ArgumentException>(() => new AESBinaryMessageSerializer());
    }

    private void LoadScene()
    {
        world.Scenes.Load("empty");
        world.Step(0.01f);
    }
}
