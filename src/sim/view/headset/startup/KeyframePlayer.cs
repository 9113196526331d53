/*
 * Samples KeyAt into an array on creation, then in each frame turns the game time since then into
 * a position in keys, blends the two neighbours and writes the result to its object. Subclasses
 * give the blend and the write, and whoever makes a player gives KeyAt. Game time drives it, so a
 * raised Clock.Scale speeds up playback too.
 */
namespace Skavel.Sim;

/// <summary>Plays 560 keys into something on its object, sixty to a second of game time, and holds just short of the last.</summary>
public abstract class KeyframePlayer<TKey>(Func<TKey, TKey, float, TKey> blend, Action<SceneObject, TKey> write) : Component
{
    private const int KeyCount = 560;

    /// <summary>Seconds between keys.</summary>
    private const float deltaTime = 1 / 60f;

    /// <summary>The key at a time in seconds.</summary>
    public required Func<float, TKey> KeyAt;

    /// <summary>The present position, in keys.</summary>
    public float numFrame;

    private TKey[] animVar = [];
    private double startTime;

    protected override void OnCreate() =>
        (startTime, animVar) = (Clock.Now, [.. Enumerable.Range(0, KeyCount).Select(key => KeyAt(key * deltaTime))]);

    protected override void OnFrame()
    {
        numFrame = (float)(Clock.Now - startTime) / deltaTime;
        // Stops at 558.99, so the ceiling below is 559, the last valid index.
        if (numFrame >= KeyCount - 1)
            numFrame = KeyCount - 1.01f;
        // At 12.25 this blends keys 12 and 13 by a quarter; on a whole number both indices are the
        // same key.
        write(Owner, blend(animVar[(int)numFrame], animVar[(int)MathF.Ceiling(numFrame)], numFrame % 1));
    }
}

public abstract class RotationPlayer() : KeyframePlayer<Quaternion>(Rotations.Slerp, (part, key) => part.LocalRotation = key);

public abstract class PositionPlayer() : KeyframePlayer<Vector3>(Maths.Lerp, (part, key) => part.LocalPosition = key);

public sealed class Main_Camera_Transform_localRotation : RotationPlayer;

public sealed class Main_Camera_Transform_localPosition : PositionPlayer;

public sealed class Main_Camera_GameDisplayScript_t()
    : KeyframePlayer<float>(Maths.Lerp, (camera, key) => camera.Get<GameDisplayScript>().t = key);

public sealed class Main_Camera_GameDisplayScript_texT()
    : KeyframePlayer<float>(Maths.Lerp, (camera, key) => camera.Get<GameDisplayScript>().texT = key);

public sealed class phone_Transform_localRotation : RotationPlayer;

public sealed class phone_Transform_localPosition : PositionPlayer;

/// <summary>
/// Booleans can't be blended, so the earlier key holds until the next is reached, and playback ends
/// on key 558.
/// </summary>
public sealed class phone_Renderer_enabled()
    : KeyframePlayer<bool>((earlier, _, _) => earlier, (phone, key) => phone.Get<Model>().Enabled = key);
