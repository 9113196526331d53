/*
 * Drives the real menu by button names, keys and gamepad, and checks what it stores, highlights
 * and applies to the engine. TestMenu supplies the menu with empty region scenes, so a flight can
 * be started without being built. Tests that hand over a SettingsStore fill it beforehand to stand
 * for an earlier session or for settings edited by hand, which must happen before TestMenu is
 * created because the menu reads them as it loads. Clicks in a list build on the ones before.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class MenuTests
{
    [Fact]
    public void AFirstStartStoresTheDefaultsAndWaitsForAnAircraftAndAnAirportThatFly()
    {
        using TestMenu test = new();
        string[] defaults = [Keys.Cessna172, Keys.Clear, Keys.Day, Keys.Tilt, Keys.Started, "TFFJ"];
        Assert.All(defaults, key => Assert.True(test.Settings.IsChosen(key)));
        Assert.Equal("cessna", test.Lit("cessna diamond boeing cessna_400"));
        // The defaults are stored and the cessna lit, yet the start button stays hidden until an
        // aircraft is clicked.
        Assert.False(test.CanStart);

        (string Clicks, bool CanStart)[] steps =
        [
            ("cessna", true), ("cessna_400", false), ("diamond", true), ("MISSIONS EUROPE LOGK", false), ("ASIA", false),
            ("UBTT", true), ("about", false), ("SETTINGS", true),
        ];
        // One click on the cessna is enough because TFFJ is already stored. The cessna_400 and
        // LOGK cannot be flown and take the start button away until another choice is made, and
        // the about page hides it for as long as it is open.
        foreach ((string clicks, bool canStart) in steps)
        {
            test.Click(clicks);
            Assert.Equal((clicks, canStart, clicks != "about"), (clicks, test.CanStart, test.Menu.knopka4.Active));
        }
    }

    [Fact]
    public void EveryAirportAndOptionIsStoredAloneHighlightedAloneAndShowsItsOwnDetail()
    {
        using TestMenu test = new();
        foreach (MenuRegion region in MenuRegion.All.Skip(1))
        {
            test.Click($"MISSIONS {region.Command}");
            // Opening a region's page must not light an airport before one is clicked.
            Assert.Empty(test.Lit(string.Join(' ', region.Airports)));
            foreach (string airport in region.Airports)
            {
                Choose(airport, region.Airports, OneHotKeyGroup.Of(airport)!, airport);
                Assert.Equal((Region.Of(airport).Scene, airport), (test.Menu.scenery, test.Settings.GetText(Keys.AirportName)));
            }
        }
        foreach (MenuOptions options in MenuOptions.All)
        {
            test.Click($"SETTINGS {options.Command}");
            foreach ((string command, string key) in options.Options)
                Choose(command, options.Options.Select(option => option.Command), options.Group, key);
        }

        // Expects the key to be the only one stored in its group, its button the only one lit
        // among its siblings, and exactly one detail panel open, bearing the button's own text.
        void Choose(string command, IEnumerable<string> siblings, OneHotKeyGroup group, string key)
        {
            test.Click(command);
            Assert.Equal([key], group.Options.Where(test.Settings.Has));
            Assert.Equal(command, test.Lit(string.Join(' ', siblings)));
            SceneObject button = test.Rig.Scene.Find(command)!;
            SceneObject detail = Assert.Single(button.Parent!.Children, child => child is { Name: "Detail", Active: true });
            Assert.Equal(button[0].Get<Text3D>().Text, detail.AllBelow<Text3D>().First().Text);
        }
    }

    [Fact]
    public void ARestartKeepsTheStoredChoicesAppliesThePhysicsRateAndDepartsFromTheFirstAirport()
    {
        SettingsStore settings = new();
        // The first menu is disposed before the second is made, so the settings store is all that
        // carries over.
        using (TestMenu first = new(settings))
            first.Click("boeing 4 MISSIONS TNCS SETTINGS joystick weather rainy time dusk graphics renderH fps fpsM soundoff");
        settings.SetInt(Keys.Headset, 1);

        using TestMenu test = new(settings);
        Assert.False(test.Menu.vr);
        // TNCS was chosen before the restart, but the departure goes back to TFFJ.
        Assert.Equal(["TFFJ"], OneHotKeyGroup.Airports["SABA"].Options.Where(settings.Has));
        Assert.Equal((0.025f, 0.5f, 0f), (test.World.Clock.FixedStep, test.World.Clock.MaxStep, test.World.Sound.Volume));
        test.Rig.Step(2);
        // The aircraft is kept, but livery 4 gives way to 1, just as renderH gives way to renderL
        // in the pages below.
        Assert.Equal("boeing 1", test.Lit("cessna boeing 1 4"));
        (string Tab, string Among, string Lit)[] pages =
        [
            ("SETTINGS", "joystick tilt", "joystick"), ("weather", "clear rainy", "rainy"), ("time", "day dusk", "dusk"),
            ("graphics", "renderL renderH", "renderL"), ("fps", "fpsL fpsM", "fpsM"),
        ];
        foreach ((string tab, string among, string lit) in pages)
        {
            test.Click(tab);
            Assert.Equal(lit, test.Lit(among));
        }
    }

    /// <summary>
    /// Stored volumes are held between 0 and 1: 50 is heard as 1 and -3 as 0, while 0.5 is kept.
    /// </summary>
    [Theory]
    [InlineData(50f, 1f)]
    [InlineData(-3f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void AHandWrittenVolumeIsHeardWithinMutedAndFull(float stored, float heard)
    {
        SettingsStore settings = new();
        // Without this key the menu would take the visit for a first start and store its defaults.
        settings.SetInt(Keys.Started, 1);
        settings.SetFloat(Keys.Sound, stored);

        using TestMenu test = new(settings);
        Assert.Equal(heard, test.World.Sound.Volume);
        test.Click("soundoff");
        // The button mutes a sound at whatever level, and from silence goes to full: 0.5 becomes
        // 0, and 0 becomes 1.
        Assert.Equal(heard == 0 ? 1 : 0, settings.GetFloat(Keys.Sound));
    }

    /// <summary>
    /// Where several keys of a group are set, one must win: Rain over Clear, Night over Day. With
    /// none set, the names are Clear and Day.
    /// </summary>
    [Theory]
    [InlineData("Clear Rainy day night", "Rain  ·  Night")]
    [InlineData("Foggy Stormy dawn", "Storm  ·  Dawn")]
    [InlineData("", "Clear  ·  Day")]
    public void TheWayToAFlightNamesTheWeatherAndTimeThatItWillShowOfHandWrittenKeys(string chosen, string named)
    {
        SettingsStore settings = new();
        foreach (string key in chosen.Split(' ', StringSplitOptions.RemoveEmptyEntries).Append(Keys.Started))
            settings.SetInt(key, 1);

        using TestMenu test = new(settings);
        test.Rig.Step();
        Assert.Contains(named, test.Rig.Scene.AllObjects().Select(node => node.Find<Text3D>()?.Text));
    }

    [Fact]
    public void TheGraphicsLevelsReachTheEngine()
    {
        using TestMenu test = new();
        GraphicsQuality quality = test.World.Quality;
        test.Click("SETTINGS graphics");
        // The expected values are anti-aliasing, physics step, shadows and texture limit. The
        // texture limit runs the other way from the rest, 0 being the finest.
        foreach ((char level, object expected) in (ReadOnlySpan<(char, object)>)[
            ('H', (8, 0.02f, ShadowQuality.Soft, 0)), ('L', (0, 0.033f, ShadowQuality.Off, 3)), ('M', (2, 0.025f, ShadowQuality.Hard, 1))])
        {
            test.Click($"render render{level} fps fps{level} shadow shadow{level} texture texture{level}");
            // The expected tuple is boxed, so the types must match as well as the numbers: 0.02f
            // equals the float step, but a double 0.02 would not.
            Assert.Equal(expected, (quality.AntiAliasing, test.World.Clock.FixedStep, quality.Shadows, quality.TextureLimit));
            Assert.Equal($"texture{level}", test.Lit("textureL textureM textureH"));
        }
    }

    [Fact]
    public void TheLiveryGoesOnEveryAircraftAndOutlastsAFlight()
    {
        using TestMenu test = new();
        test.Click("5 boeing");
        AssertWorn();
        // A whole trip to a flight scene and back, after which the menu and its paint component
        // are new and must take the livery from the settings.
        test.Rig.Load("SABA").Load(MainMenu.SceneName).Step(2);
        AssertWorn();

        // Looks in three places, since the stored choice, the textures on the materials and the
        // lit button could each go wrong alone. Button 5 is index 4 of the list.
        void AssertWorn()
        {
            Assert.Equal(Livery.All[4], Livery.Chosen(test.Settings));
            Texture[] worn = [.. test.Rig.Get<aircraft_paint>().paint_material.Select(material => material.Texture!)];
            Assert.Equal(BoeingPaint.Textures(test.World.Assets, Livery.All[4]), worn);
            Assert.Equal("5", test.Lit("1 2 3 4 5 6"));
        }
    }

    [Fact]
    public void EachVisitLoadsItsRegionOnceBehindABarThatTakesSixSeconds()
    {
        using TestMenu test = new();
        // Short, even frames keep the times below accurate to a few hundredths of a second.
        test.Rig.FrameSeconds = 0.02f;
        for (int visit = 0; visit < 2; visit++)
        {
            test.Click("cessna MISSIONS AFRICA VNPL next");
            Assert.Null(test.Rig.Scene.Find("next"));
            test.Rig.Run(3);
            // After 3 of the 6 seconds the bar must be half full, 3 / 6 = 0.5, give or take a
            // frame or two.
            Assert.InRange(test.Menu.loading.AllBelow<Model>().Max(model => model.Material.GetFloat(Sim_Control.Fill)), 0.49f, 0.53f);
            Assert.InRange(test.Rig.RunUntil(() => test.Rig.Scene.Name == "VNLK", within: 4), 3.02f, 3.2f);

            // Comes back with time stopped, as from a paused flight. The second round then fails
            // if the menu does not set the clock going again.
            test.World.Clock.Scale = 0;
            test.Rig.Load(MainMenu.SceneName);
            // A second loader left over from the first visit would load the region twice.
            Assert.Single(test.Rig.Scene.Roots, root => root.Find<Sim_Control>() is not null);
        }
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreShownAndOnlyWebAndMailAddressesOpen()
    {
        SettingsStore settings = new();
        settings.SetText("website_address", "https://example.org/");
        // A file address still gets its button, but clicking it must open nothing, so the list
        // below holds just the web and mail links.
        settings.SetText("youtube_address", "file:///etc/passwd");
        settings.SetText("mail_address", "help@example.org");
        using TestMenu test = new(settings);
        test.Click("about website youtube mail");

        // No address was stored for this one, so its button must not exist.
        Assert.Null(test.Rig.Scene.Find("facebook"));
        Assert.Collection(
            test.Rig.Device.OpenedLinks.Select(link => link.AbsoluteUri),
            web => Assert.Equal("https://example.org/", web),
            mail => Assert.StartsWith(
                "mailto:help@example.org?subject=Message%20about%20AQS-Skavel%20Flight%20Simulator&body=%0A%0A%0A%0A________%0AModel%3A%20",
                mail));
    }

    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, true)]
    public void KeyboardOrGamepadAlonePicksAnAircraftAndStarts(int width, int height, bool byPad)
    {
        using TestMenu test = new();
        test.World.ScreenSize = new(width, height);
        test.World.Input.Mapper = new Desktop.PhoneStandIn(KeyTable.Bindings);
        test.Rig.Step();

        // Both screen shapes and both devices must lead along the same path through the buttons,
        // so the steps are written once as words.
        Work("down down press");
        Assert.Equal("DA_42", test.Menu.aircraft);
        Work("up right right right right right press");
        Assert.Equal(("soundoff", 0f), (test.Menu.Hovered?.Name, test.World.Sound.Volume));
        Work("down press");
        Assert.True(test.Menu.loading.Active);

        // Direction words are parsed as names of keys or pad buttons regardless of case, while
        // "press" becomes Enter or the south button. The extra step after each lets the menu act
        // before the next arrives.
        void Work(string steps)
        {
            foreach (string step in steps.Split(' '))
            {
                if (byPad)
                    Tap(step == "press" ? PadButton.South : Enum.Parse<PadButton>(step, ignoreCase: true));
                else
                    test.Rig.Press(step == "press" ? Key.Enter : Enum.Parse<Key>(step, ignoreCase: true));
                test.Rig.Step();
            }
        }

        // The button goes down and up before a frame has passed, so the tap must count even though
        // no frame sees it held.
        void Tap(PadButton button)
        {
            test.Rig.Feed.SetPadButton(button, true);
            test.Rig.Feed.SetPadButton(button, false);
            test.Rig.Step(2);
        }
    }
}
