namespace Skavel.Sim;

/// <summary>
/// How the menu's pages are built: a panel's first children are its details, of which one is shown, and as many buttons follow
/// them. A button's label is on its first child. Whatever a scene leaves out is skipped.
/// </summary>
internal static class MenuLayout
{
    public const int FirstButton = 4;

    /// <summary>The place of the graphics among the settings, after the <see cref="MenuOptions"/>.</summary>
    public const int GraphicsPanel = 3;

    public static SceneObject? Child(this SceneObject? parent, int index) => index < parent?.Children.Count ? parent[index] : null;

    public static Text3D? Label(this SceneObject? button) => button.Child(0)?.Find<Text3D>();

    /// <summary>Shows one detail of a panel and highlights its button.</summary>
    public static void Select(this SceneObject? panel, int chosen, int count = FirstButton)
    {
        for (int i = 0; i < count; i++)
            panel.Child(i)?.Active = i == chosen;
        panel.Highlight(chosen, first: count, count);
    }

    public static void Highlight(this SceneObject? panel, int? chosen, int first, int count)
    {
        for (int i = 0; i < count; i++)
            panel.Child(first + i).Label()?.Color = KeyColors.Caption(i == chosen);
    }
}
