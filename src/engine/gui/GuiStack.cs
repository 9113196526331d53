namespace Skavel.Engine;

/// <summary>Lays out <see cref="Gui"/> controls by cutting rows off the top of an area, or cells off its left.</summary>
/// <param name="area">The room to fill.</param>
/// <param name="gap">Pixels left after each piece.</param>
public struct GuiStack(Rect area, float gap)
{
    /// <summary>What has not been handed out yet.</summary>
    public Rect Rest { get; private set; } = area;

    public Rect Row(float height = Gui.LineHeight)
    {
        Rect row = Rest with { Height = height };
        Rest = Rest with { Y = Rest.Y + height + gap, Height = Rest.Height - height - gap };
        return row;
    }

    public Rect Cell(float width)
    {
        Rect cell = Rest with { Width = width };
        Rest = Rest with { X = Rest.X + width + gap, Width = Rest.Width - width - gap };
        return cell;
    }

    /// <summary>Lays out so many rows of one height with equal space before, between and after them.</summary>
    public static GuiStack Spread(Rect area, int rows, float height)
    {
        GuiStack stack = new(area, (area.Height - rows * height) / (rows + 1));
        stack.Row(0);
        return stack;
    }
}
