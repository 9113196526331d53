namespace Skavel.Engine;

/// <summary>For a component on any object: runs around the drawing of every camera.</summary>
public interface IDrawListener
{
    void OnBeforeSceneDrawn(Camera camera)
    {
    }

    void OnSceneDrawn(Camera camera)
    {
    }
}
