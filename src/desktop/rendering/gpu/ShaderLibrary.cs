using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Skavel.Desktop;

/// <summary>What a shader is compiled for. Each name is a macro in its source.</summary>
[Flags]
internal enum Variant
{
    TEXTURED = 1,
    BLENDED = 2,
    ADDITIVE = 4,
    SHADOWS = 8,
    SOFT_SHADOWS = 16,
    LAMPS = 32,
    SKY_MAP = 64,
    LOG_DEPTH = 128,

    /// <summary>What lies within a few metres of the eye, such as a cockpit, where the haze never shows; for shaders that name it.</summary>
    CLOSE = 256,
}

/// <summary>Compiles the embedded shaders, each variant when it is first needed.</summary>
internal sealed partial class ShaderLibrary(GL gl, EngineLog log, Variant always) : IDisposable
{
    private const Variant Lighting = Variant.SHADOWS | Variant.SOFT_SHADOWS | Variant.LAMPS;

    private readonly Dictionary<string, (string Text, bool IsLit, bool ReadsTime, bool TellsClose)> sources = [];
    private readonly Dictionary<(string Shader, string Keywords, Variant Variant), ShaderProgram?> programs = [];

    /// <summary>Null for a shader that is missing or does not compile, which is logged once.</summary>
    public ShaderProgram? Get(Material material, Variant variant)
    {
        (string Text, bool IsLit, bool _, bool TellsClose) source = SourceOf(material);
        Variant unused = (source.IsLit ? 0 : Lighting) | (source.TellsClose ? 0 : Variant.CLOSE);
        variant = (variant & ~unused) | always
            | (material.Texture is null ? 0 : Variant.TEXTURED)
            | material.Blending switch { Blending.Alpha => Variant.BLENDED, Blending.Additive => Variant.ADDITIVE, _ => 0 };
        (string, string, Variant) key = (material.Shader, material.Keywords, variant);
        if (!programs.TryGetValue(key, out ShaderProgram? program))
            programs[key] = program = Compile(material, variant, source.Text);
        return program;
    }

    /// <summary>Whether the material's shader changes what it shows with time, which it reads from the frame's values.</summary>
    public bool ReadsTime(Material material) => SourceOf(material).ReadsTime;

    /// <summary>How many programs have been compiled, for tests.</summary>
    public int Compiled { get; private set; }

    public void Dispose() => ReleaseAllBut(new HashSet<ShaderProgram>());

    /// <summary>Drops every program, and the machine code that the driver made for it, but those kept.</summary>
    public void ReleaseAllBut(IReadOnlySet<ShaderProgram> kept)
    {
        foreach (((string, string, Variant) key, ShaderProgram? program) in programs)
        {
            if (program is not null && kept.Contains(program))
                continue;
            program?.Dispose();
            programs.Remove(key);
        }
    }

    private (string Text, bool IsLit, bool ReadsTime, bool TellsClose) SourceOf(Material material)
    {
        if (!sources.TryGetValue(material.Shader, out (string Text, bool IsLit, bool ReadsTime, bool TellsClose) source))
        {
            string text = Read("common.glsl") + Read($"{Path.GetFileName(material.Shader).ToLowerInvariant()}.glsl");
            sources[material.Shader] = source =
                (text, text.Contains("sunVisibility"), text.Contains("uEyeAndTime.w"), text.Contains("defined(CLOSE)"));
        }
        return source;
    }

    private ShaderProgram? Compile(Material material, Variant variant, string source)
    {
        Compiled++;
        IEnumerable<string> macros = Enum.GetValues<Variant>().Where(flag => variant.HasFlag(flag)).Select(flag => flag.ToString())
            .Concat(material.Keywords.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        try
        {
            return new(gl, string.Concat(macros.Select(macro => $"#define {macro}\n")) + source);
        }
        catch (InvalidOperationException e)
        {
            log.Error($"Shader \"{material.Shader}\" ({variant}): {e.Message}");
            return null;
        }
    }

    private static string Read(string file)
    {
        using Stream? stream = typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file);
        if (stream is null)
            return $"#error there is no {file}\n";
        using StreamReader reader = new(stream);
        return "#line 1\n" + Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
