using System.Runtime.CompilerServices;
using Skavel.Engine;

namespace VKT;

/// <summary>Base of a component of which a world has one. Used on the thread that steps the world.</summary>
public abstract class VeldSingleton<T> : Component where T : Component, new()
{
    private sealed class Slot
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }

    private static readonly ConditionalWeakTable<World, Slot> Slots = [];

    /// <summary>
    /// The one in the scene, or else a new one that outlives scenes. Null, with a warning, once one has been destroyed:
    /// that keeps the quit callbacks of other components from bringing it back.
    /// </summary>
    public static T? Instance(World world)
    {
        var slot = Slots.GetOrCreateValue(world);
        if (slot.applicationIsQuitting)
        {
            world.Log.Warning(
                $"[Singleton] Instance '{typeof(T)}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }

        if (slot._instance is null or { IsDestroyed: true })
            slot._instance = FindIn(world) ?? CreateIn(world);
        return slot._instance;
    }

    protected sealed override void OnDestroy() => Slots.GetOrCreateValue(World).applicationIsQuitting = true;

    // Walks the objects, since a component that asks while it is being created may come before the singleton's own creation.
    private static T? FindIn(World world)
    {
        var found = world.Scene.Roots.SelectMany(root => root.AllBelow<T>())
            .Where(component => component.Owner.ActiveInScene && !component.IsDestroyed)
            .ToList();
        if (found.Count > 1)
        {
            world.Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else if (found.Count == 1)
        {
            world.Log.Info($"[Singleton] Using instance already created: {found[0].Owner.Name}");
        }
        return found.FirstOrDefault();
    }

    private static T CreateIn(World world)
    {
        var owner = world.Scene.Create($"(singleton) {typeof(T)}");
        world.KeepAcrossScenes(owner);
        world.Log.Info(
            $"[Singleton] An instance of {typeof(T)} is needed in the scene, so '{owner}' was created with PersistAcrossScenes.");
        return owner.Add(new T());
    }
}
