/*
 * Tests the loading screens: the percentage they show, when they let the new scene in, and what
 * they report. Most tests use a catalogue of tiny scenes whose build can be held up by a
 * semaphore, so that a half-built scene can be looked at for certain. rig.Step and rig.Click wait
 * for building, so code that must run during a build calls World.Step instead.
 */
using Skavel.Content;

namespace Skavel.Sim.Tests;

public sealed class LoaderTests
{
    [Theory]
    [InlineData("PAJN", "100%")]
    [InlineData("OceanIndie", " %")]
    public void ALoaderShowsItsPercentageAndOpensItsScene(string target, string ending)
    {
        using Rig rig = new(new SceneCatalog { [target] = _ => { } });
        Label text = StartLoader(rig, target);
        rig.RunUntil(() => rig.Scene.Name == target, within: 1, rig.World.Scenes.AwaitBuilding);
        Assert.EndsWith(ending, text.Text);
    }

    [Theory]
    [InlineData("PAJN", true, "45%", "100%")]
    [InlineData("OceanIndie", true, "45 %", "45 %")]
    [InlineData("OceanIndie", false, "4 %", "4 %")]
    // A scene not built before is measured against a flight's size; the ocean's loader lets it in before it can show 90 %.
    public void ALoaderCountsUpAsItsSceneIsBuilt(string target, bool builtBefore, string halfway, string built)
    {
        using SemaphoreSlim halfBuilt = new(0), goOn = new(0);
        // The gate stays open for the loads that prepare the test. If it were closed then, they
        // would wait for a release that comes only later.
        bool gated = false;
        using Rig rig = new(new SceneCatalog
        {
            ["Start"] = _ => { },
            [target] = scene =>
            {
                // The build pauses after 50 of its 100 parts. With the size known from an earlier
                // build, that half is shown as 45, half of the 90 that building can reach.
                for (int i = 0; i < 100; i++)
                {
                    scene.Create("Part");
                    if (i == 49 && gated)
                        (_, _) = (halfBuilt.Release(), goOn.Wait(TimeSpan.FromSeconds(30)));
                }
            },
        });
        if (builtBefore)
            rig.Load(target);
        rig.Load("Start");
        gated = true;

        Label text = StartLoader(rig, target);
        rig.World.Step(rig.FrameSeconds);
        Assert.True(halfBuilt.Wait(TimeSpan.FromSeconds(30)));
        // The build is standing still now, so this step lets the loader read a progress that
        // cannot change before the assertion.
        rig.World.Step(rig.FrameSeconds);
        Assert.Equal(("Start", halfway), (rig.Scene.Name, text.Text));

        goOn.Release();
        rig.World.Scenes.AwaitBuilding();
        rig.World.Step(rig.FrameSeconds);
        // The ocean's text keeps its last number even after the scene is in, while Juneau's goes
        // on to 100%.
        rig.Step(2);
        Assert.Equal((target, built), (rig.Scene.Name, text.Text));
    }

    [Fact]
    public void OnlyALoadThatLetsItsSceneInIsReportedComplete()
    {
        // The scene's builder reads this each time it runs, so the same catalogue entry can fail
        // first and succeed later.
        bool fails = true;
        using SemaphoreSlim goOn = new(0);
        using Rig rig = new(new SceneCatalog
        {
            [DemoControl.RestartScene] = _ =>
            {
                if (fails)
                    throw new InvalidOperationException("No water");
                goOn.Wait(TimeSpan.FromSeconds(30));
            },
        });
        rig.ExpectError("No water");
        rig.Scene.Create("Loader").Add(new progress { pas = new("", new(12, Anchors.Centre)), yukle = rig.Scene.Create("Loading") });
        rig.Click(new Vector2(40, rig.World.ScreenSize.Y - 20));
        rig.Step(3);
        Assert.DoesNotContain("load Complete!", rig.Lines);

        // A second press overtakes the first load, which never lets a scene in.
        fails = false;
        PressStart();
        PressStart();
        // There are two permits because both presses may have started a build, and each would wait
        // for one.
        goOn.Release(2);
        rig.RunUntil(() => rig.Scene.Name == DemoControl.RestartScene, within: 1);
        rig.Step(3);
        Assert.Single(rig.Lines, line => line.Contains("load Complete!"));

        // Without waiting for the scene to be built.
        void PressStart()
        {
            rig.Feed.MovePointer(new Vector2(40, rig.World.ScreenSize.Y - 20));
            rig.Feed.SetPointer(true);
            rig.World.Step(rig.FrameSeconds);
            rig.Feed.SetPointer(false);
            rig.World.Step(rig.FrameSeconds);
        }
    }

    [Fact]
    public void TheLoadersSceneStartsEachLoad()
    {
        using Rig rig = new(new SceneCatalog { ["PAJN"] = _ => { } }.AddDemoScenes());
        rig.Load("Loaders");
        rig.Click("Load Juneau");
        rig.RunUntil(() => rig.Scene.Name == "PAJN", within: 1);
        // The loader must be gone with its scene once the new one is in.
        Assert.Null(rig.World.Find<progress>());

        rig.Load("Loaders").Click("Load the ocean");
        rig.RunUntil(() => rig.Scene.Name == DemoControl.RestartScene, within: 1);
        Assert.Contains("load Complete!", rig.Lines);

        rig.Load("Loaders").Click("Load the ocean");
        rig.RunUntil(() => rig.Scene.Name == DemoControl.RestartScene, within: 1);

        progress start = rig.Load("Loaders").Get<progress>();
        Assert.False(start.yukle.Active);
        rig.Click(new Vector2(40, rig.World.ScreenSize.Y - 20));
        Assert.True(start.yukle.Active);
        rig.RunUntil(() => rig.Scene.Name == DemoControl.RestartScene, within: 1);
    }

    /// <summary>Juneau's loader for "PAJN", the ocean's for any other name; returns the text that shows the percentage.</summary>
    private static Label StartLoader(Rig rig, string target)
    {
        Label text = new("", new(12, Anchors.Centre));
        SceneObject loader = rig.Scene.Create("Loader");
        // Juneau's loader has to be told to start, while the ocean's gets no call and starts by
        // itself.
        if (target == "PAJN")
            loader.Add(new LoadLevel { textPourcentage = text }).ChargementScene();
        else
            loader.Add(new prog { pas = text });
        return text;
    }
}
