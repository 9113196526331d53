using SkiaSharp;

namespace Skavel.Engine;

/// <summary>The program's lettering, B612, for painting artwork.</summary>
public static class Typefaces
{
    public static SKTypeface Regular { get; } = Load("B612-Regular.otf");
    public static SKTypeface Bold { get; } = Load("B612-Bold.otf");
    public static SKTypeface Mono { get; } = Load("B612Mono-Regular.otf");

    private static SKTypeface Load(string name)
    {
        using Stream stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using SKData data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
