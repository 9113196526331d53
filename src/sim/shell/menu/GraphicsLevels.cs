namespace Skavel.Sim;

/// <summary>A graphics setting with the levels low, medium and high, counted from 0. Only the physics rate is stored.</summary>
public sealed class GraphicsLevels(string command, int[] values, Func<World, int> read, Action<World, int> write)
{
    /// <summary>For each physics rate, the fixed step and the most that a frame catches up, in seconds.</summary>
    private static readonly (float Fixed, float Most)[] Steps = [(0.033f, 0.66f), (0.025f, 0.5f), (0.02f, 0.4f)];

    public static GraphicsLevels Render { get; } =
        new("render", [0, 2, 8], world => world.Quality.AntiAliasing, (world, samples) => world.Quality.AntiAliasing = samples);

    public static GraphicsLevels PhysicsRate { get; } =
        new("fps", [0, 1, 2], world => world.Settings.GetInt(Keys.PhysicsRate), SetPhysicsRate);

    public static GraphicsLevels Shadow { get; } = new("shadow", [0, 1, 2], world => (int)world.Quality.Shadows, SetShadows);

    public static GraphicsLevels Texture { get; } =
        new("texture", [3, 1, 0], world => world.Quality.TextureLimit, (world, limit) => world.Quality.TextureLimit = limit);

    public static IReadOnlyList<GraphicsLevels> All { get; } = [Render, PhysicsRate, Shadow, Texture];

    public string Command => command;
    public string[] LevelCommands { get; } = [command + "L", command + "M", command + "H"];

    public static void RestorePhysicsRate(World world)
    {
        if (PhysicsRate.Current(world) is { } level)
            PhysicsRate.Apply(world, level);
    }

    /// <summary>Null if the setting is at none of the levels.</summary>
    public int? Current(World world) => Array.IndexOf(values, read(world)) is >= 0 and int level ? level : null;

    public void Apply(World world, int level) => write(world, values[level]);

    /// <summary>What a level sets.</summary>
    public int Value(int level) => values[level];

    private static void SetPhysicsRate(World world, int level)
    {
        (world.Clock.FixedStep, world.Clock.MaxStep) = Steps[level];
        world.Settings.SetInt(Keys.PhysicsRate, level);
    }

    private static void SetShadows(World world, int level)
    {
        world.Quality.Shadows = (ShadowQuality)level;
        world.Quality.ShadowMapSize = world.Quality.Shadows == ShadowQuality.Soft ? 2048 : 1024;
    }
}
