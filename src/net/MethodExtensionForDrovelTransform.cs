using Skavel.Engine;

namespace VKT;

public static class MethodExtensionForDrovelTransform
{
    /// <summary>The <typeparamref name="T"/> on the same object as <paramref name="child"/>, added if there is none.</summary>
    public static T GetOrAddComponent<T>(this Component child) where T : Component, new() =>
        child.Owner.Find<T>() ?? child.Owner.Add(new T());
}
