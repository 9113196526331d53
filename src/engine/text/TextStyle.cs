namespace Skavel.Engine;

/// <summary>How a text is set.</summary>
/// <param name="Size">The height of the em; capitals are three quarters of it.</param>
/// <param name="Align">Which point of the text lies on its origin, or where it lies in its box: see <see cref="Anchors"/>.</param>
public readonly record struct TextStyle(float Size, Vector2 Align)
{
    public bool Bold { get; init; }
    public bool Mono { get; init; }

    /// <summary>Whether the tags b and /b, in angle brackets, switch to bold and back.</summary>
    public bool RichText { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineSpacing { get; init; } = 1.3f;
}
