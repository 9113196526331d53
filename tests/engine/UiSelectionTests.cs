/*
 * Follows one selection through two objects and records the calls that their listeners get. The
 * second object has no listener of its own, so its parent panel answers for it. All calls land in
 * one list, which makes their order part of the check.
 */
namespace Skavel.Engine.Tests;

public sealed class UiSelectionTests
{
    [Fact]
    public void The_nearest_listener_hears_selection_updates_and_deselection_until_its_object_is_gone()
    {
        using Rig rig = new();
        List<string> heard = [];
        SceneObject first = rig.Scene.Create("first"), panel = rig.Scene.Create("panel"), second = panel.Create("second");
        first.Add(new Listener(call => heard.Add("first " + call)));
        panel.Add(new Listener(call => heard.Add("panel " + call)));
        UiSelection selection = rig.World.Selection;

        selection.Select(first);
        // Selecting what is already selected adds no call to the list.
        selection.Select(first);
        selection.SendUpdate();
        selection.Select(second);
        Assert.Same(second, selection.Selected);
        // The listener goes with the panel, so neither the update nor the clearing below is heard.
        panel.Destroy();
        selection.SendUpdate();
        selection.Clear();

        Assert.Null(selection.Selected);
        Assert.Equal(["first select", "first update", "first deselect", "panel select"], heard);
        Assert.False(UiSelection.CanSelect(rig.Scene.Create("plain")));
    }

    private sealed class Listener(Action<string> report) : Component, ISelectionListener
    {
        public void OnSelect() => report("select");

        public void OnSelectedUpdate() => report("update");

        public void OnDeselect() => report("deselect");
    }
}
