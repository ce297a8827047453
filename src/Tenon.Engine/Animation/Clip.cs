namespace Tenon.Engine;

/// <summary>
/// One state of an <see cref="Animator"/>: keyed tracks and timed events. Moves, turns and scales count from the pose that
/// the node had when the track was added, and it goes back to that pose when another state takes over.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<(Action<float> Pose, Action? Restore)> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public string Name { get; } = name;
    public float Length { get; } = length;

    internal bool Loops { get; private set; }
    internal string? NextState { get; private set; }
    internal List<(float Time, Action Raise)> Events => events;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>The state that follows. Without one, a clip that does not loop holds its last pose.</summary>
    public Clip Then(string state)
    {
        NextState = state;
        return this;
    }

    public Clip Event(float time, Action raise)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    public Clip MoveX(SceneObject part, params Keyframe[] offsets)
    {
        float rest = part.Place.AnchoredPosition.X;
        return Track(offset => part.At(rest + offset, part.Place.AnchoredPosition.Y), 0, offsets);
    }

    public Clip MoveY(SceneObject part, params Keyframe[] offsets)
    {
        float rest = part.Place.AnchoredPosition.Y;
        return Track(offset => part.At(part.Place.AnchoredPosition.X, rest + offset), 0, offsets);
    }

    public Clip Turn(SceneObject part, params Keyframe[] degrees)
    {
        float rest = part.Place.Rotation;
        return Track(turn => part.Rotated(rest + turn), 0, degrees);
    }

    public Clip Scale(SceneObject part, params Keyframe[] factors) => ScaleX(part, factors).ScaleY(part, factors);

    public Clip ScaleX(SceneObject part, params Keyframe[] factors)
    {
        float rest = part.Place.Scale.X;
        return Track(factor => part.Scaled(rest * factor, part.Place.Scale.Y), 1, factors);
    }

    public Clip ScaleY(SceneObject part, params Keyframe[] factors)
    {
        float rest = part.Place.Scale.Y;
        return Track(factor => part.Scaled(part.Place.Scale.X, rest * factor), 1, factors);
    }

    public Clip Fade(SceneObject part, params Keyframe[] alphas) => Track(alpha => part.Faded(alpha), part.Place.Alpha, alphas);

    /// <summary>The part is active from one moment until another, and hidden for the rest of the clip.</summary>
    public Clip Show(SceneObject part, float from = 0, float until = float.MaxValue)
    {
        bool rest = part.Place.IsActive;
        return Pose(time => part.SetActive(time >= from && time < until), () => part.SetActive(rest));
    }

    /// <summary>Swaps the image's picture at the given moments.</summary>
    public Clip Frames(Image image, params (float Time, string Sprite)[] frames)
    {
        var rest = image.Sprite;
        return Pose(
            time =>
            {
                int i = frames.Length - 1;
                while (i >= 0 && frames[i].Time > time)
                {
                    i--;
                }

                image.Sprite = i < 0 ? rest : Sprite.Load(frames[i].Sprite);
            },
            () => image.Sprite = rest);
    }

    public Clip Track(Action<float> set, float rest, params Keyframe[] keys) => Pose(time => set(Sample(keys, time)), () => set(rest));

    /// <summary>A track worked out from the time in seconds.</summary>
    public Clip Pose(Action<float> pose, Action? rest = null)
    {
        tracks.Add((pose, rest));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var track in tracks)
        {
            track.Pose(time);
        }
    }

    internal void Leave()
    {
        foreach (var track in tracks)
        {
            track.Restore?.Invoke();
        }
    }

    private static float Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
            }
        }
        return keys[^1].Value;
    }
}
