namespace Skavel.Sim;

/// <summary>
/// Makes a button open and close its companion controls. Of the image buttons under one parent, one is open at a time.
/// </summary>
public sealed class buttonenabledisable : Component
{
    /// <summary>The button is a text, which a tap elsewhere closes.</summary>
    public bool TEXT;

    /// <summary>The button is an image, which turns green while open.</summary>
    public bool IMAGE;

    /// <summary>It stays open when its siblings open, and leaves them open.</summary>
    public bool exception;

    /// <summary>Unused.</summary>
    public SceneObject? Panel;

    /// <summary>Unused.</summary>
    public SceneObject[] Subbuttons = [];

    /// <summary>Unused.</summary>
    public bool subclick;

    /// <summary>The first is the button itself.</summary>
    public required Widget[] Buttons;

    /// <summary>The companions.</summary>
    public required Widget[] plusminus;

    /// <summary>It is open.</summary>
    public bool click;

    /// <summary>Keeps the companions hidden until the button is next tapped.</summary>
    public bool screenclick;

    protected override void OnFrame()
    {
        Widget button = Buttons[0];
        if (IMAGE)
            WorkImage((Image)button);
        if (TEXT && Input.Pointer.Pressed)
            WorkText(button);

        foreach (Widget companion in plusminus)
            click |= companion.Tapped;
        foreach (Widget companion in plusminus)
            companion.Owner.Active = click && !screenclick;
    }

    private void WorkImage(Image button)
    {
        // The one last opened has moved to the end of its siblings; that is how the others know to close.
        if (!exception && !button.Owner.IsLastSibling)
            click = false;
        if (button.Tapped)
            Flip();
        if (button.Tapped && !exception)
            button.Owner.MakeLastSibling();
        button.Color = KeyColors.Key(click);
    }

    private void WorkText(Widget button)
    {
        if (button.HasPointer)
            Flip();
        else
            click = false;
    }

    private void Flip()
    {
        (click, screenclick) = (!click, false);
        Device.Play(Haptic.LightImpact);
    }
}
