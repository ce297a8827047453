namespace Tenon.Engine;

/// <summary>A value at a moment of a clip, and the ease by which it is reached. Written as (time, value) or (time, value, ease).</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value, Ease.InOutSine);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
