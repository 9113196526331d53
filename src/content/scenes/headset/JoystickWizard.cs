/*
 * Lays out the joystick wizard on a canvas under one root, and hands its texts, picture and tick
 * to the JoystickSetup that it returns. StereoRig passes Build to the tracker as a resource, so
 * the tracker has the means to make the wizard.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The joystick wizard's card, in front of both eyes.</summary>
internal static class JoystickWizard
{
    public static JoystickSetup Build(Scene scene)
    {
        AssetCache assets = scene.World.Assets;
        SceneObject root = scene.Create("JoystickSetup");
        SceneCanvas canvas = root.Create("Canvas").Add(new SceneCanvas { Size = new(440, 300) });
        // The tick spans x 88 to 152, clear of the picture, which is 110 wide about 0, so both can
        // show at once.
        Image card = canvas.Card("Card", Anchors.Centre, 0, 0, 440, 300), tick = card.Show(HeadsetArt.Tick, 64, 120, 15);
        card.Color = UiKit.Panel with { A = 1 };
        root.Add(new VR_canvas { bindType = VR_canvas.BindType.FixedInCenter, scale = 0.42f });
        return root.Add(new JoystickSetup
        {
            Canvas = canvas,
            pressKeyTex = HeadsetArt.Press.Picture(assets),
            moveJoysctickTex = HeadsetArt.Stick.Picture(assets),
            title = card.Write("Joystick", new(28, Anchors.Top) { Bold = true }, 0, -24, UiKit.Ink),
            picture = card.Show(HeadsetArt.Stick, 110, y: 15),
            checkMark = tick,
            desc = card.Write("", new(21, Anchors.Bottom), 0, 28, UiKit.Ink),
        });
    }
}
