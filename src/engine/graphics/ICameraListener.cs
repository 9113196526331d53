namespace Skavel.Engine;

/// <summary>For a component on a camera's object: runs around that camera's drawing.</summary>
public interface ICameraListener
{
    /// <summary>Before the camera gathers what it sees.</summary>
    void OnBeforeDraw(Camera camera)
    {
    }

    void OnAfterDraw(Camera camera)
    {
    }
}
