/*
 * Draws particles without storing any: Play picks a seed and sets the age to zero, OnUpdate
 * advances the age, and Draw works out from the two which particles are alive and where. An age of
 * -1 means that nothing plays. StopAt sets when births end and when the last particle must be
 * gone, after which OnUpdate clears the effect. Emitters with Trails also need a memory, a ring of
 * the node's recent screen positions.
 */
namespace Tenon.Engine;

/// <summary>
/// Sparks, smoke and the like. A particle's place is a function of its number and age, worked out only when it is drawn,
/// so a game that nobody watches pays next to nothing.
/// </summary>
public sealed class Particles(params Emitter[] emitters) : Graphic
{
    /// <summary>
    /// The ring covers the last 128 steps, so a trailing particle must live for less than that, or
    /// its birth slot has been written again.
    /// </summary>
    private const int TrailSteps = 128;
    /// <summary>
    /// Each particle owns 16 draws of its stream. DrawParticle uses nine; going past 16 would share
    /// values with the next particle.
    /// </summary>
    private const int ValuesPerParticle = 16;

    private Vector2[]? trail;
    private int seed;
    private float age = -1;
    private float stoppedAt;
    private float endsAt;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Whether any particle is alive or still to come.</summary>
    public bool IsPlaying => age >= 0;

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        (seed, age) = (Chance.Looks.Range(0, int.MaxValue), 0);
        StopAt(float.PositiveInfinity);
        if (Array.Exists(emitters, static emitter => emitter.Trails))
        {
            Array.Fill(trail ??= new Vector2[TrailSteps], Node.ScreenPosition);
        }
    }

    /// <summary>Lets the living particles run out.</summary>
    public void Stop() => StopAt(Math.Min(age, stoppedAt));

    public void Clear() => age = -1;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        // A pooled effect is placed after it is enabled, so its trail begins only now.
        if (trail != null && age == 0)
        {
            Array.Fill(trail, Node.ScreenPosition);
        }

        age += Clock.Delta;
        if (trail != null)
        {
            trail[TrailIndex(age)] = Node.ScreenPosition;
        }

        if (age > endsAt)
        {
            Clear();
        }
    }

    internal override bool StaysInsideRect => false;

    internal override int Signature() => HashCode.Combine(age, seed);

    internal override void Draw(Painter painter, Rect rect)
    {
        for (int e = 0; e < emitters.Length && IsPlaying; e++)
        {
            var emitter = emitters[e];
            var sprite = Sprite.Load(emitter.Sprite);
            float time = age - emitter.Delay;
            if (time < 0 || stoppedAt < emitter.Delay)
            {
                continue;
            }

            for (int i = 0; i < emitter.Burst; i++)
            {
                DrawParticle(painter, emitter, sprite, seed + e, i, time);
            }

            if (emitter.Rate <= 0)
            {
                continue;
            }

            float lastBirth = Math.Min(time, Math.Min(emitter.Duration, stoppedAt - emitter.Delay));
            // Particle i is born at i / Rate, so counting starts at the oldest that can still be
            // alive: at rate 10, longest life 0.5 and time 2, it runs from 15 to 20.
            for (int i = (int)(Math.Max(0, time - emitter.Life.Max) * emitter.Rate); i <= lastBirth * emitter.Rate; i++)
            {
                DrawParticle(painter, emitter, sprite, seed + e, emitter.Burst + i, time - i / emitter.Rate);
            }
        }
    }

    private static int TrailIndex(float time) => (int)MathF.Round(Math.Max(time, 0) * RuntimeClock.StepsPerSecond) % TrailSteps;

    private void StopAt(float time)
    {
        (stoppedAt, endsAt) = (time, 0);
        foreach (var emitter in emitters)
        {
            // An emitter with a rate and endless duration keeps endsAt infinite until Stop caps
            // it.
            endsAt = Math.Max(endsAt, Math.Min(time, emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0)) + emitter.Life.Max);
        }
    }

    private void DrawParticle(Painter painter, Emitter emitter, Sprite sprite, int stream, int number, float lived)
    {
        int draw = number * ValuesPerParticle;
        // Each call takes the next draw, so the order of picks must be the same at every age, or a
        // particle would change in flight.
        float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.At(stream, draw++));

        float share = lived / Pick(emitter.Life);
        if (share >= 1)
        {
            return;
        }

        float angle = Pick(emitter.Angle);
        // With drag the distance levels off at speed / drag: a speed of 300 with drag 3 never
        // carries beyond 100 units.
        float flight = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * lived)) / emitter.Drag : lived;
        var place = emitter.Area * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)))
            + Curves.Direction(angle) * (emitter.Radius + Pick(emitter.Speed) * flight)
            - new Vector2(0, emitter.Gravity * lived * lived / 2);
        if (emitter.Trails && trail != null && age > 0)
        {
            // The node's position at birth is kept in screen space and converted now, which
            // cancels its movement since.
            place += Node.ScreenToLocal(trail[TrailIndex(age - lived)]);
        }

        float width = Pick(emitter.Size) * float.Lerp(1, emitter.EndScale, Ease.OutQuad.Evaluate(share));
        float rotation = Pick(emitter.Rotation) + Pick(emitter.Spin) * lived + (emitter.FacesMotion ? angle : 0);
        var color = emitter.Colors[(int)Pick((0, emitter.Colors.Length - 0.001f))];
        // A Fade.In of 0 skips its division. With Fade.Out at 0.5, a share of 0.75 gives half
        // strength.
        float fade = Math.Min(share < emitter.Fade.In ? share / emitter.Fade.In : 1, Math.Min(1, (1 - share) / emitter.Fade.Out));
        var tint = new Color(color.R * Color.R, color.G * Color.G, color.B * Color.B, color.A * Color.A * fade);
        painter.DrawLoose(sprite, place, width, rotation, tint, emitter.Additive || Additive);
    }
}
