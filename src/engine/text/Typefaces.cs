using SkiaSharp;

namespace Skavel.Engine;

/// <summary>The program's lettering, B612, for painting artwork, and the fallback for the letters that it lacks.</summary>
public static class Typefaces
{
    public static SKTypeface Regular { get; } = Load("B612-Regular.otf");
    public static SKTypeface Bold { get; } = Load("B612-Bold.otf");
    public static SKTypeface Mono { get; } = Load("B612Mono-Regular.otf");

    /// <summary>DejaVu Sans, cut down to the Latin, Greek and Cyrillic letters and the common signs and symbols.</summary>
    public static SKTypeface Fallback { get; } = Load("DejaVuSans.ttf");

    public static SKTypeface FallbackBold { get; } = Load("DejaVuSans-Bold.ttf");

    private static SKTypeface Load(string name)
    {
        using Stream stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        using SKData data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
