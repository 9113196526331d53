/*
 * Pins down the order in which components get their callbacks, and what becomes of objects, scenes
 * and assets as scenes are loaded. Probes write the name of each callback into a list, and Named
 * puts the object's name before it, so that a test can compare a whole history at once. The list
 * belongs to the test object, which xUnit makes anew for each test.
 */
namespace Skavel.Engine.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Callbacks_come_phase_by_phase_from_creation_to_quit()
    {
        // The history is read only after the rig is disposed, because the quit, disable and
        // destroy callbacks come from that.
        using (Rig rig = new(new() { ["A"] = scene => Named(Named(scene.Create("a")).Create("b")) }))
            rig.Load("A");

        // Creation and teardown go object by object, with create and enable, or disable and
        // destroy, together. The phases between them finish for both objects before the next
        // begins.
        Assert.Equal(
            "a.create a.enable b.create b.enable a.start b.start a.physics b.physics a.frame b.frame a.late b.late a.gui b.gui "
            + "a.quit b.quit a.disable a.destroy b.disable b.destroy",
            string.Join(' ', calls));
    }

    [Fact]
    public void An_inactive_object_is_created_when_first_shown_and_starts_only_once()
    {
        using Rig rig = new();
        SceneObject parent = rig.Scene.Create("parent");
        parent.Active = false;
        parent.Create("child").Add(new Probe(calls.Add));
        rig.Step();
        Assert.Empty(calls);

        // The first showing brings create, enable and start, hiding brings only disable, and the
        // second showing brings enable without create or start.
        foreach (bool active in (bool[])[true, false, true])
        {
            parent.Active = active;
            rig.Step();
        }

        Assert.Equal("create enable start physics frame late gui disable enable physics frame late gui", string.Join(' ', calls));
    }

    [Fact]
    public void Objects_destroyed_during_creation_do_not_make_their_siblings_miss_theirs()
    {
        using Rig rig = new(new()
        {
            ["A"] = scene =>
            {
                SceneObject root = scene.Create("root"), first = Named(root.Create("first"));
                // The chooser's first callback is its own creation. By then its sibling "first"
                // has been created and enabled, while "last" is still waiting for its turn.
                root.Create("chooser").Add(new Probe(_ => first.Destroy()));
                Named(root.Create("last"));
            },
        });

        rig.Load("A");

        Assert.Equal(["first.create", "first.enable", "first.disable", "first.destroy", "last.create"], calls[..5]);
    }

    [Fact]
    public void A_callback_that_throws_every_frame_neither_stops_the_frame_nor_floods_the_log()
    {
        using Rig rig = new();
        rig.ExpectError("broken");
        rig.Scene.Create("faulty").Add(new Probe(callback => _ = callback == "frame" ? throw new IOException("broken") : 0));
        rig.Scene.Create("sound").Add(new Probe(calls.Add));

        rig.Step(200);

        Assert.Equal(200, calls.Count(call => call == "frame"));
        // All 200 errors are counted, but only three lines are written.
        Assert.Equal((200, 3), (rig.World.Log.ErrorCount, rig.Lines.Count));
    }

    [Fact]
    public void A_background_load_waits_for_leave_and_spares_kept_objects()
    {
        using Rig rig = new(new() { ["A"] = scene => Named(scene.Create("old")), ["B"] = scene => Named(scene.Create("new")) });
        rig.Load("A");
        SceneObject kept = Named(rig.Scene.Create("kept"));
        rig.World.KeepAcrossScenes(kept);

        SceneLoad load = rig.World.Scenes.LoadInBackground("B");
        // Without leave the load stops at 0.9, and nothing of scene B is created however many
        // frames pass.
        load.AllowActivation = false;
        rig.Step(3);
        Assert.Equal(("A", 0.9f, false), (rig.Scene.Name, load.Progress, calls.Contains("new.create")));

        // Cleared so that the list opens with the change of scene itself.
        calls.Clear();
        load.AllowActivation = true;
        rig.Step();
        Assert.True(load.IsDone);
        // The old scene is torn down before the new one is created, and the kept object still gets
        // its frame in that same step.
        Assert.Equal(["old.disable", "old.destroy", "new.create"], calls[..3]);
        Assert.Contains("kept.frame", calls);
        Assert.Same(kept, rig.Scene.Find("kept"));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Broken")]
    public void A_scene_that_cannot_be_built_is_an_error_and_leaves_the_old_one(string name)
    {
        using Rig rig = new(new() { ["A"] = _ => { }, ["Broken"] = _ => throw new IOException() });
        // "Missing" is not in the catalog, while "Broken" is there but throws as it is built.
        rig.Load("A").ExpectError(name);

        SceneLoad load = rig.World.Scenes.LoadInBackground(name);
        rig.Step();

        // A failed load also counts as done, so IsDone alone does not tell that the scene has
        // changed.
        Assert.Equal((true, "A", 1), (load.IsDone, rig.Scene.Name, rig.World.Log.ErrorCount));
    }

    [Fact]
    public void Assets_stay_only_while_one_scene_after_another_asks_for_them()
    {
        int made = 0;
        // The factory counts its own calls, so the count rises only when the asset is really made
        // again.
        SceneCatalog scenes = new() { ["A"] = scene => scene.World.Assets.Get<object>("thing", () => ++made), ["B"] = _ => { } };
        World world = new(scenes, new(), new());

        int[] counts = [.. "AABA".Select(name =>
        {
            world.Scenes.Load(name.ToString());
            world.Step(0.1f);
            return made;
        })];

        // The second A finds the asset still there. B does not ask for it, so it is dropped, and
        // the last A has to make it a second time.
        Assert.Equal([1, 1, 1, 2], counts);
    }

    /// <summary>
    /// Returns the object rather than the probe, so that calls can be nested and children created
    /// on the result.
    /// </summary>
    private SceneObject Named(SceneObject owner) => owner.Add(new Probe(callback => calls.Add($"{owner.Name}.{callback}"))).Owner;
}
