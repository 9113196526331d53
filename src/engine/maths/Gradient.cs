namespace Skavel.Engine;

/// <summary>Colours along a line, blended between stops in rising order and level beyond the ends. Without stops it is white.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color At(float position)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (position < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, position));
        }
        return stops.Length > 0 ? stops[^1].Color : Color.White;
    }
}
