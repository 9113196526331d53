namespace Skavel.Samples;

/// <summary>Releases a network singleton, which would otherwise run on, when the scene is left.</summary>
internal sealed class ReleaseWithScene<T> : Component where T : NetworkSingleton<T>, new()
{
    private T? singleton;

    protected override void OnCreate() => singleton = NetworkSingleton<T>.Instance(World);

    protected override void OnDestroy() => singleton?.Release();
}
