namespace Skavel.Sim;

/// <summary>Removes its object after two seconds.</summary>
public sealed class Sphere : Component
{
    protected override void OnStart() => Owner.DestroyAfter(2);
}
