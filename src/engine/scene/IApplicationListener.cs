namespace Skavel.Engine;

/// <summary>For a component that wants to hear what happens to the program as a whole.</summary>
public interface IApplicationListener
{
    void OnFocusChanged(bool focused)
    {
    }

    /// <summary>The window was minimised, or came back.</summary>
    void OnSuspended(bool suspended)
    {
    }

    /// <summary>The program is about to end; every object still exists.</summary>
    void OnQuit()
    {
    }
}
