using Skavel.Link;
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The simulator's end of the link to a second display: the toolbar's key, and the server behind it.</summary>
internal static class LinkKey
{
    private static readonly Icon Waves = new("M3 10Q12 2 21 10M6.5 13.8Q12 9 17.5 13.8M12 18.2v.1M10 17q2-1.6 4 0l-2 2z");

    public static void Add(Toolbar toolbar, SceneObject aircraft)
    {
        Image key = toolbar.AddKey("Link", Waves, Controls.Link);
        key.Shortcut = Controls.Link;
        AddCaption(key);

        // Not on the canvas, so that the broadcast goes on while the controls are hidden.
        SceneObject link = aircraft.Scene.Create("Link"), server = link.Create("Chat server");
        server.Active = false;
        server.Add(new BinaryChatServerScene { Message = new(), Imessage = new() });
        link.Add(new ButtonController { Server = true, server_cast = key.Owner, BinaryChatServerScene = server, Aircraft = aircraft });
    }

    /// <summary>The caption must be the key's first child.</summary>
    private static void AddCaption(Image key)
    {
        SceneObject[] others = [.. key.Owner.Children];
        Label caption = key.Write("", HudKit.Small(Anchors.Bottom), 0, 4, HudKit.Lit);
        Array.ForEach(others, child => child.MakeLastSibling());
        key.Owner.Add(new CaptionOverName(key, caption, others.Single(child => child.Name == "Name").Get<Label>()));
    }

    private sealed class CaptionOverName(Image key, Label caption, Label name) : Component
    {
        protected override void OnLateFrame()
        {
            name.Enabled = caption.Text.Length == 0;
            caption.Color = key.Color == ButtonController.On ? HudKit.Lit : Symbols.Amber;
        }
    }
}
