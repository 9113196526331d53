namespace Skavel.Sim;

/// <summary>Starts the object's sound after a random wait. It reseeds the world's random numbers from the time of day.</summary>
public sealed class AudioOffset : Component
{
    protected override void OnStart()
    {
        World.Random.Reseed(Device.Now.Millisecond);
        CallLater(() => Owner.Get<SoundSource>().Play(), World.Random.Between(0, 1.5f));
    }
}
