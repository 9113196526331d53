using Skavel.Sim;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>Top left: the keys that are not part of the aircraft. There is room for six.</summary>
public sealed class Toolbar
{
    private readonly Image card, nextCamera;

    internal Toolbar(Widget panel)
    {
        card = panel.Card("Toolbar", Anchors.TopLeft, Margin, -Margin, Gap, BarHeight);
        Pause = AddKey("Pause", Icon.Pause, Controls.Pause);
        Viewpoint = AddKey("View", Icon.Eye, Controls.NextViewpoint);
        nextCamera = AddKey("Camera", Icon.Camera, Controls.NextCamera);
        Map = AddKey("Map", Icon.Map, Controls.Map);
        Map.Shortcut = Controls.Map;
    }

    public Image Pause { get; }
    public Image Viewpoint { get; }
    public Image Map { get; }

    /// <summary>Lengthens the bar by a key, which shows the keyboard's key for a named button if it is given one.</summary>
    public Image AddKey(string name, Icon icon, string? hintFor = null)
    {
        Image key = card.IconKey(name, icon, card.Size.X, Gap, hintFor);
        card.Size += new Vector2(KeySize.X + Gap, 0);
        return key;
    }

    /// <summary>Leaves a key where it is, but over everything on the canvas, so that it can be tapped while paused.</summary>
    internal void Lift(Canvas canvas, Image key)
    {
        key.Owner.SetParent(canvas.Owner);
        key.Position += card.Position;
    }

    internal void Connect(raycastcentertime cockpit) => nextCamera.Owner.Add(new OnTap(() => cockpit.cameraclicked = 1));

    private sealed class OnTap(Action act) : Component
    {
        protected override void OnFrame()
        {
            if (Owner.Get<Widget>().Tapped)
                act();
        }
    }
}
