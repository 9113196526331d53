namespace Skavel.Engine;

/// <summary>For a component on a selected object, or above it: see <see cref="UiSelection"/>.</summary>
public interface ISelectionListener
{
    void OnSelect()
    {
    }

    /// <summary>At each step of the input that keeps the object selected.</summary>
    void OnSelectedUpdate()
    {
    }

    void OnDeselect()
    {
    }
}
