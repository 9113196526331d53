/*
 * Checks which postcard the settings pages show for the chosen airport, weather and time of day,
 * and that the picture exists for each combination. The first two tests click through a TestMenu
 * and read the one running Postcard, while the last asks PictureInRegion for names without a menu.
 * Decode loads the expected picture from the resources embedded beside Postcard, for comparing
 * pixels or proving that it can be read.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class MenuPostcardTests
{
    [Fact]
    public void TheWeatherAndTimePicturesAreOfTheChosenAirportsRegionAndDecodedOnlyWhenItChanges()
    {
        using TestMenu test = new();
        Assert.All(Cards(), card => Assert.Null(card.Picture));

        // An airport that cannot be flown leaves the last one chosen, and its region.
        (string Clicks, string Shown)[] steps =
        [
            ("SETTINGS weather", "clear-SABA"), ("rainy", "rainy-SABA"), ("MISSIONS AFRICA VNPL SETTINGS weather", "rainy-VNLK"),
            ("time dusk", "dusk-VNLK"), ("MISSIONS ASIA UBTT SETTINGS time", "dusk-UBBB"),
            ("MISSIONS EUROPE LOGK SETTINGS time", "dusk-UBBB"), ("MISSIONS SOUTHAMERICA PAGS SETTINGS weather", "rainy-dusk-PAJN"),
            ("MISSIONS TNCS SETTINGS weather", "rainy-dusk-SABA"),

            // The weather is seen at the chosen time of day, and the times in clear weather.
            ("time night weather", "rainy-night-SABA"), ("stormy", "stormy-night-SABA"), ("time", "night-SABA"),
            ("dawn weather", "stormy-dawn-SABA"), ("time day weather", "stormy-SABA"),
        ];
        // The steps build on one another: "rainy" chosen in the second is still in force when the
        // third moves to another region.
        foreach ((string clicks, string shown) in steps)
        {
            test.Click(clicks);
            Postcard card = Assert.Single(Cards(), card => card.IsRunning);
            Texture texture = card.Owner.Get<Model>().Material.Texture!;
            // The clicks are part of both sides so that a failure names its step.
            Assert.Equal((clicks, shown), (clicks, card.Picture));
            Assert.Equal(Decode(shown).Pixels, texture.Pixels);

            // A picture decoded again without need would change the version during the three idle
            // steps.
            int version = texture.Version;
            test.Rig.Step(3);
            Assert.Equal((clicks, version), (clicks, texture.Version));
        }

        IEnumerable<Postcard> Cards() => test.Rig.Scene.Roots.SelectMany(root => root.AllBelow<Postcard>());
    }

    [Fact]
    public void OfTwoHandWrittenTimesOfDayTheWeatherIsSeenAtTheOneThatTheFlightShows()
    {
        SettingsStore settings = new();
        // Two times of day at once cannot come from clicking, only from settings written by hand.
        // The night must win.
        foreach (string key in (string[])[Keys.Started, Keys.Day, Keys.Night])
            settings.SetInt(key, 1);

        using TestMenu test = new(settings);
        test.Click("SETTINGS weather");
        Postcard card = Assert.Single(test.Rig.Scene.Roots.SelectMany(root => root.AllBelow<Postcard>()), card => card.IsRunning);
        Assert.Equal("clear-night-SABA", card.Picture);
    }

    [Fact]
    public void EveryRegionHasItsOwnPictureOfEachWeatherAtEachTimeOfDayAndOfEachTimeOfDay()
    {
        // LOGK and the empty name belong to no region, so they must fall back on a picture that a
        // region already has and add nothing to the count.
        string[] airports = [.. Region.All.SelectMany(region => region.Airports).Select(airport => airport.Code), "LOGK", ""];
        string[] wanted =
        [
            .. (from airport in airports
                from time in MenuOptions.Time.Options
                from weather in MenuOptions.Weather.Options
                select Postcard.PictureInRegion(weather.Command, airport, time.Command))
            .Concat(
                from airport in airports
                from time in MenuOptions.Time.Options
                select Postcard.PictureInRegion(time.Command, airport)).Distinct(),
        ];
        int times = MenuOptions.Time.Options.Length;
        // Each region needs a picture for each weather at each time, plus one for each time alone:
        // "stormy-night-SABA" and "night-SABA" are separate names. A name shared by two regions
        // would make the count too small.
        Assert.Equal(Region.All.Count * (MenuOptions.Weather.Options.Length + 1) * times, wanted.Length);
        Assert.All(wanted, name => Assert.NotNull(Decode(name)));
    }

    /// <summary>
    /// Throws with the picture's name if the resource is missing, and returns null if its bytes
    /// cannot be decoded, which the last test checks for.
    /// </summary>
    private static Texture Decode(string picture)
    {
        using Stream file = typeof(Postcard).Assembly.GetManifestResourceStream($"postcards/{picture}.jpg")
            ?? throw new FileNotFoundException(picture);
        using MemoryStream bytes = new();
        file.CopyTo(bytes);
        return Texture.Decode(bytes.ToArray())!;
    }
}
