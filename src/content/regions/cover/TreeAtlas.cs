using SkiaSharp;

namespace Skavel.Content;

/// <summary>
/// One picture for each <see cref="TreeKind"/>, side by side, and one of a shaped palm's parts. They are nearly grey: each tree
/// brings its own green.
/// </summary>
internal static class TreeAtlas
{
    private const int Cell = 256, Kinds = 4, Pictures = Kinds + 1;

    /// <summary>The palm's picture is of its parts: a strip of bark on the left, one frond beside it, lying along y.</summary>
    public static readonly (float Left, float Right) PalmBark = (-0.5f, -0.38f), PalmFrond = (-0.33f, 0.47f);

    public static Rect CellOf(TreeKind kind) => CellAt((int)kind);

    /// <summary>A point of a palm's part, from -1 to 1 across it and from 0 to 1 along it.</summary>
    public static Vector2 OnPalm((float Left, float Right) part, float across, float along)
    {
        Rect cell = CellAt(Kinds);
        return cell.Min + cell.Size * new Vector2(float.Lerp(part.Left, part.Right, (across + 1) / 2) + 0.5f, along);
    }

    private static Rect CellAt(int picture) => new(picture / (float)Pictures, 0, 1f / Pictures, 1);

    /// <summary>How wide its picture is drawn, as a share of its height.</summary>
    public static float WidthOf(TreeKind kind) => kind switch
    {
        TreeKind.Conifer => 0.5f,
        TreeKind.Palm => 0.8f,
        TreeKind.Shrub => 1.6f,
        _ => 1.1f,
    };

    public static Texture Paint() => Texture.Paint(Cell * Pictures, Cell, canvas =>
    {
        RandomSource random = new(3);
        using SKPaint brush = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // Each is painted with its foot at the origin, y up, and a height of 1.
        canvas.Translate(Cell / 2f, Cell);
        canvas.Scale(Cell, -Cell);
        foreach (Action paint in (Action[])[() => Crown(0.55f, 0.35f), () => Crown(0.46f, 0.38f), Conifer, Palm, PalmParts])
        {
            paint();
            canvas.Translate(1, 0);
        }

        void Crown(float middle, float rise)
        {
            Bark(new(0, 0), new(0, middle), 0.05f);
            foreach (Vector3 bough in Enumerable.Range(0, 46).Select(_ => random.InsideSphere()).OrderBy(bough => bough.Z))
            {
                for (int leaf = 0; leaf < 70; leaf++)
                {
                    Vector3 offset = random.InsideSphere();
                    Vector2 place = new Vector2(bough.X * 0.37f, middle + bough.Y * rise) + offset.AsVector2() * 0.11f;
                    Leaves(place, place + new Vector2(0.012f, 0), 0.022f,
                        0.56f + 0.2f * bough.Y + 0.2f * offset.Y + 0.08f * bough.Z);
                }
            }
        }

        void Conifer()
        {
            Bark(new(0, 0), new(0, 0.9f), 0.04f);
            for (int bough = 0; bough < 420; bough++)
            {
                float height = 0.16f + 0.81f * bough / 420, side = random.Between(-1, 1);
                float length = (1 - height) * (0.46f + 0.07f * MathF.Sin(height * 70));
                Vector2 root = new(0, height), tip = new(side * length, height - length * random.Between(0.1f, 0.3f));
                Leaves(root, tip, 0.018f, 0.3f + 0.25f * height);
                Leaves(Vector2.Lerp(root, tip, 0.6f), tip, 0.016f, 0.52f + 0.25f * height);
            }
        }

        void Palm()
        {
            Vector2 top = new(0.04f, 0.72f);
            Bark(new(-0.04f, 0), new(0.02f, 0.4f), 0.04f);
            Bark(new(0.02f, 0.4f), top, 0.034f);
            for (int frond = 0; frond < 15; frond++)
            {
                Vector2 aim = new(MathF.Cos(frond * 0.28f - 0.4f), MathF.Sin(frond * 0.28f - 0.4f));
                float shade = random.Between(0.5f, 0.9f);
                for (float t = 0.05f; t < 1; t += 0.04f)
                {
                    Vector2 spine = top + aim * (0.42f * t) - new Vector2(0, 0.2f * t * t);
                    Leaves(spine, spine + new Vector2(aim.X * 0.02f, -0.07f * MathF.Sin(t * 2.9f)), 0.016f, shade);
                }
            }
        }

        void PalmParts()
        {
            for (float y = 0; y < 1; y += 0.03f)
            {
                Bark(new(PalmBark.Left + 0.015f, y + 0.015f), new(PalmBark.Right - 0.015f, y + 0.015f), 0.03f);
                Stroke(new(PalmBark.Left + 0.003f, y + 0.029f), new(PalmBark.Right - 0.003f, y + 0.029f), 0.006f, new(0.55f, 0.3f, 0.42f));
            }

            // Leaflets on both sides of the midrib, sloping towards the tip, longest a little past the middle.
            float midrib = (PalmFrond.Left + PalmFrond.Right) / 2, reach = (PalmFrond.Right - PalmFrond.Left) / 2;
            for (float y = 0.05f; y < 0.97f; y += 0.021f)
            {
                float length = reach * MathF.Pow(MathF.Sin(MathF.PI * MathF.Min(1, y * 1.05f)), 0.6f) * random.Between(0.8f, 1);
                foreach (float side in (float[])[-1, 1])
                    Leaves(new(midrib, y), new(midrib + side * length, y + 0.35f * length), 0.013f, random.Between(0.55f, 0.85f));
            }
            Bark(new(midrib, 0), new(midrib, 0.98f), 0.012f);
        }

        void Leaves(Vector2 from, Vector2 to, float width, float shade) =>
            Stroke(from, to, width, new Color(shade * (0.9f + 0.22f * shade), shade, shade).Shade(random.Between(0.9f, 1.1f)));

        // Reddish, so that it is brown under the tree's green.
        void Bark(Vector2 from, Vector2 to, float width) => Stroke(from, to, width, new(0.9f, 0.48f, 0.7f));

        void Stroke(Vector2 from, Vector2 to, float width, Color color)
        {
            (brush.StrokeWidth, brush.ColorF) = (width, new(color.R, color.G, color.B));
            canvas.DrawLine(from.X, from.Y, to.X, to.Y, brush);
        }
    });
}
