namespace Skavel.Content;

/// <summary>The menu's buttons. Each is an object named after its command, with its label on its first child.</summary>
internal static class Buttons
{
    /// <summary>Thicker than a card, so that rays meet it first.</summary>
    private const float Thickness = 3;

    /// <summary>A line of a list: a name over a note, and perhaps an icon before them.</summary>
    public static Pane Entry(this Pane parent, string command, Rect area, string name, string note, Icon? icon = null)
    {
        Pane button = parent.Area(command, area);
        float left = icon is null ? 20 : 60, middle = area.Height / 2;
        Text3D label = button.Write(name, MenuStyle.Name, left, middle - 9, Color.White);
        button.Write(note, MenuStyle.Note, left, middle + 14, HudKit.Dim);
        return button.Pressable(area.Size, label, icon is null ? null : button.Show(icon, 32, middle, 28, Color.White));
    }

    /// <summary>A caption in the middle, perhaps after an icon.</summary>
    public static Pane Button(this Pane parent, string command, Rect area, string caption, Icon? icon = null)
    {
        Pane button = parent.Area(command, area);
        float middle = area.Height / 2;
        Text3D label = icon is null
            ? button.Write(caption, new(MenuStyle.Body, Anchors.Centre), area.Width / 2, middle, Color.White)
            : button.Write(caption, new(MenuStyle.Body, Anchors.Left), 44, middle, Color.White);
        return button.Pressable(area.Size, label, icon is null ? null : button.Show(icon, 24, middle, 22, Color.White));
    }

    /// <summary>Gives an area a button's face and collider.</summary>
    public static Pane Pressable(this Pane button, Vector2 size, Text3D? label, Model? icon = null)
    {
        button.Node.Add(new BoxCollider(new(size, Thickness)));
        Material plate = button.Node.Add(Plate.Of(size, MenuStyle.Card, 10, Plate.ButtonOrder)).Material;
        button.Node.Add(new ButtonFace(plate, label, icon?.Material));
        return button;
    }

    public static Text3D Label(this Pane button) => button.Node[0].Get<Text3D>();

    /// <summary>Marks the button that is chosen when the menu opens.</summary>
    public static void StartChosen(this Pane button, bool chosen) => button.Label().Color = chosen ? Color.Green : Color.White;

    /// <summary>A page's own tabs, in a row under the header.</summary>
    public static void Tabs(this Pane page, IEnumerable<(string Command, string Caption)> tabs, int open)
    {
        const float Width = (Pane.Width - 2 * MenuStyle.Margin - 3 * MenuStyle.Gap) / 4;
        foreach ((int place, (string command, string caption)) in tabs.Index())
        {
            Rect area = new(MenuStyle.Margin + place * (Width + MenuStyle.Gap), MenuStyle.PageTop, Width, 40);
            page.Button(command, area, caption).StartChosen(place == open);
        }
    }
}
