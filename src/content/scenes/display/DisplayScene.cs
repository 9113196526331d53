/*
 * Builds the second display and wires it to the link. Build makes the case, the hidden
 * instruments, the welcome page and the status bar first, because the client component at the end
 * is handed all of them to work. Received data goes by way of one text field: the chat client
 * holds it as its message, and the parser reads the same field and is itself given to the
 * components that need the values.
 */
using Skavel.Link;
using Skavel.Sim;
using static Skavel.Content.Symbols;

namespace Skavel.Content;

/// <summary>The second display: one wide display unit that fills the window, and the client's end of the link.</summary>
public static class DisplayScene
{
    public const string Name = "InstrumentDisplay";

    public static void Build(Scene scene)
    {
        AddCameraAndLight(scene);
        // Without an address for the tutorial the case gets no key for it.
        bool hasTutorial = scene.World.Settings.GetText(GARMIN_CLIENT.TutorialAddress).Length > 0;
        Face screen = DisplayCase.Build(scene.Create("Display"), hasTutorial), instruments = screen.At("PFD");
        instruments.Part.Active = false;
        LightFlightDisplay flight = AddFlightPage(instruments);
        (Face strip, GARMIN.MFD_parameters engine) = AddEngineStrip(instruments);
        Face welcome = WelcomePage.Build(screen);
        (SceneObject lamp, Text3D status) = AddStatusBar(screen);

        SceneObject link = scene.Create("Link"), client = link.Create("Chat client");
        // Inactive before its component is added, so the chat client does not start with the
        // scene. The button controller is given this object.
        client.Active = false;
        TextField record = client.Add(new BinaryChatClientScene { Message = new() }).Message;
        DATA_PARSING values = link.Add(new DATA_PARSING { InputField = record });
        link.Add(new Bortgyro_client { skript = values, rend = flight.Primary.GYRO.Owner });
        link.Add(new GARMIN_CLIENT
        {
            skript = values,
            VKT_Button_Contrl = link.Add(new ButtonController { BinaryChatClientScene = client }),
            Flight = flight,
            MFD = engine,
            PFD = instruments.Part,
            Engine_Disp = strip.Part,
            Info_first = welcome.Part,
            green = lamp,
            connection_status = status,
            version_status = welcome.Text("Version", 255, -138, 6.5f, Edge, Anchors.Right),
        });
    }

    private static void AddCameraAndLight(Scene scene)
    {
        // The display lies at z = 0, in the middle of the camera's range, which ends 2 ahead at z
        // = 1.
        SceneObject eye = scene.Create("Camera", new(0, 0, -1));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { Orthographic = true, FarPlane = 2, Backdrop = Backdrop.Color, ShowsHaze = false, ShowsShadows = false });
        eye.Add(new FitsCase());
        scene.Create("Light").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(35, 20, 0);
    }

    /// <summary>On the right. Its horizon goes on behind the engine strip, for when that is put away.</summary>
    private static LightFlightDisplay AddFlightPage(Face instruments)
    {
        // Half the strip's width moves the page from the screen's centre to the middle of what the
        // strip leaves free. The horizon is given in the page's own units, so the same shift is
        // taken off again: with a shift of 50, a screen edge at -200 is -250 to the page.
        float shift = LightEnginePage.StripArea.Width / 2;
        Rect horizon = DisplayCase.Screen with { X = DisplayCase.Screen.X - shift };
        LightFlightDisplay page =
            LightFlightPage.Build(instruments.At("Flight page", shift), GARMIN_CLIENT.Calibration, SpeedBand.Cessna, horizon);

        // The record has no selected altitude.
        page.ALT_NUM.Text = "-----";
        return page;
    }

    private static (Face Strip, GARMIN.MFD_parameters Parts) AddEngineStrip(Face instruments)
    {
        // Brings the strip's left edge onto the screen's left edge, whatever x its own area starts
        // at.
        Face strip = instruments.At("Engine page", DisplayCase.Screen.X - LightEnginePage.StripArea.X), map = strip.At("Map");
        map.Part.Active = false;
        return (strip, LightEnginePage.Build(strip, map));
    }

    /// <summary>The lamp sits over the engine strip, and the search's messages between the two radios.</summary>
    private static (SceneObject Lamp, Text3D Status) AddStatusBar(Face screen)
    {
        float left = DisplayCase.Screen.X, width = LightEnginePage.StripArea.Width;
        screen.Picture("Status bar", new(left, 132, width, 18), sheet =>
        {
            LightFlightPage.PaintBar(sheet, left, width);
            sheet.Text("LINK", left + 22, 142, 8.5f, Dim, Left);
        });
        // Painted white so that the colour set on its material shows as it is. It starts as Slate,
        // and the client component gets the part to change.
        Face lamp = screen.At("Lamp", left + 11, 142).Paint(Square(6), sheet => sheet.Disc(5, White));
        lamp.Part.Material().Color = Slate;
        return (lamp.Part, screen.Text("Status", 56, 142, 8.5f, Amber));
    }

    /// <summary>Keeps the whole case in a window of any shape.</summary>
    private sealed class FitsCase : Component
    {
        protected override void OnFrame()
        {
            Camera camera = Owner.Get<Camera>();
            // The size is half the height in view. In a window of aspect 2 the case's own 1.78 is
            // the smaller, giving 0.2 / 1.78 = 0.1125, so the height just fits. At aspect 1 it is
            // 0.2, so the width just fits. Worked out in each frame, since the window can change
            // shape.
            camera.OrthographicSize = DisplayCase.Width / 2 / MathF.Min(camera.Aspect, DisplayCase.Size.X / DisplayCase.Size.Y);
        }
    }
}
