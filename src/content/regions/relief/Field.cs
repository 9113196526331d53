namespace Skavel.Content;

/// <summary>A number at every point of a grid. Positions are in cells.</summary>
internal sealed class Field(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Row after row, from the south.</summary>
    public float[] Values { get; } = new float[width * height];

    public ref float this[int x, int y] => ref Values[y * width + x];

    /// <summary>Sets every point from its column and row, on all cores.</summary>
    public Field Fill(Func<int, int, float> valueAt)
    {
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                this[x, y] = valueAt(x, y);
        });
        return this;
    }

    /// <summary>
    /// Prepares to read between the points, of this field or another of its size. Beyond the grid its edge goes on.
    /// </summary>
    public Stencil Around(Vector2 position)
    {
        position = Vector2.Clamp(position, Vector2.One, new(width - 2.01f, height - 2.01f));
        (int x, int y) = ((int)position.X, (int)position.Y);
        return new((y - 1) * width + x - 1, position.X - x, position.Y - y);
    }

    public float At(in Stencil stencil) => Vector4.Dot(Blend(stencil.First, stencil.Y), stencil.X);

    /// <summary>The change per cell along x and y.</summary>
    public Vector2 SlopeAt(in Stencil stencil) =>
        new(Vector4.Dot(Blend(stencil.First, stencil.Y), stencil.SlopeX),
            Vector4.Dot(Blend(stencil.First, stencil.SlopeY), stencil.X));

    private Vector4 Blend(int first, Vector4 weights) =>
        Row(first) * weights.X + Row(first + width) * weights.Y + Row(first + 2 * width) * weights.Z
            + Row(first + 3 * width) * weights.W;

    private Vector4 Row(int first) => new(Values.AsSpan(first, 4));

    /// <summary>The weights of a cubic B-spline over four by four points: it has no creases that would show the grid.</summary>
    internal readonly struct Stencil(int first, float x, float y)
    {
        public readonly int First = first;
        public readonly Vector4 X = Weights(x), Y = Weights(y), SlopeX = Slopes(x), SlopeY = Slopes(y);

        private static Vector4 Cubic => new Vector4(-1, 3, -3, 1) / 6;
        private static Vector4 Square => new Vector4(3, -6, 3, 0) / 6;
        private static Vector4 Linear => new Vector4(-3, 0, 3, 0) / 6;

        private static Vector4 Weights(float t) => ((Cubic * t + Square) * t + Linear) * t + new Vector4(1, 4, 1, 0) / 6;

        private static Vector4 Slopes(float t) => (Cubic * (3 * t) + Square * 2) * t + Linear;
    }
}
