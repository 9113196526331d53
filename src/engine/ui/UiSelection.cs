namespace Skavel.Engine;

/// <summary>
/// The object that the UI has selected, if any. The nearest object at or above it that has an <see cref="ISelectionListener"/>
/// hears that it was selected, that it still is, and that it no longer is.
/// </summary>
public sealed class UiSelection
{
    /// <summary>None once it has been destroyed.</summary>
    public SceneObject? Selected
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    /// <summary>Deselects what was selected and selects the object, or nothing. Selecting the selected object again does nothing.</summary>
    public void Select(SceneObject? selected)
    {
        SceneObject? before = Selected;
        if (selected == before)
            return;
        Selected = null;
        Tell(before, static (listener, _) => listener.OnDeselect());
        Selected = selected;
        Tell(selected, static (listener, _) => listener.OnSelect());
    }

    public void Clear() => Select(null);

    /// <summary>Tells the selected object that it is still selected.</summary>
    public void SendUpdate() => Tell(Selected, static (listener, _) => listener.OnSelectedUpdate());

    /// <summary>Whether selecting the object would be heard by anything.</summary>
    public static bool CanSelect(SceneObject candidate) => candidate.FindAbove<ISelectionListener>() is not null;

    private static void Tell(SceneObject? selected, Action<ISelectionListener, bool> call) =>
        ((selected?.FindAbove<ISelectionListener>() as Component)?.Owner)?.Notify(false, call);
}
