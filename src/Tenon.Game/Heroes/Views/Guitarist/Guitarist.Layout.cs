/*
 * Builds the guitarist's prefab and the effects of his notes. Each colour of the palette yields a
 * flying note and a burst, held in two arrays that share their indexes. The timeline calls
 * OnJumpDown once and OnSelectBlocks once for each wave, and then triggers the release on the last
 * chord. waveParticle is only placed here; PreRelease plays it and OnRelease stops it.
 */
namespace Tenon.Game;

public sealed partial class Guitarist
{
    /// <summary>
    /// Both arrays follow the palette's order, so the kind drawn for a flying note also finds the
    /// burst with the same sprite and colour.
    /// </summary>
    private static readonly Template[] noteTails = OnePerNote("tail", BuildFlyingNote);
    private static readonly Template[] notes = OnePerNote("burst", BuildNoteBurst);

    private readonly Particles waveParticle = new(
        new Emitter("fx/ring")
        {
            Rate = 4,
            Life = (0.8f, 0.8f),
            Size = (200, 200),
            EndScale = 5,
            Colors = GuitaristAssetDataBase.Colors,
            Fade = (0.1f, 0.8f),
            Additive = true,
        },
        new Emitter("heroes/note_1")
        {
            Rate = 9,
            Radius = 150,
            Speed = (320, 560),
            Angle = (10, 170),
            Size = (46, 70),
            Rotation = (-25, 25),
            Colors = GuitaristAssetDataBase.Colors,
        })
    { PlaysOnEnable = false };

    /// <summary>
    /// The index picks the colour and the sprite together. Three colours use heroes/note_0 to
    /// heroes/note_2, so a fourth would ask for heroes/note_3.
    /// </summary>
    private static Template[] OnePerNote(string role, Func<string, Color, BaseEffect> build) =>
        [.. GuitaristAssetDataBase.Colors.Select(
            (color, i) => new Template($"{AssetName}_{role}_{i}", () => build($"heroes/note_{i}", color)))];

    private static BaseEffect BuildFlyingNote(string sprite, Color color)
    {
        var note = new Image(sprite).Tinted(color);
        var pop = new Clip("pop", 0.25f).Scale(note, (0, 0), (0.25f, 1, Ease.OutBack));
        // The tail is given the length of the flight, while the note itself stays on its block
        // until OnRelease recycles it.
        return new BaseEffect().Sorted(HeroSorting.Effect).Carrying(new Animator(pop)).Holding(
            new Particles(
                HeroEffects.Flash(240, color),
                HeroEffects.Tail("fx/spark", [color, Color.White]) with { Duration = NoteFlightSeconds }),
            new Image("fx/glow") { Additive = true }.Sized(190).Tinted(color.WithAlpha(0.7f)),
            note);
    }

    private static BaseEffect BuildNoteBurst(string sprite, Color color) =>
        HeroEffects.Pooled(
            1, HeroEffects.Flash(300, color), HeroEffects.Shockwave(340, color), HeroEffects.Scatter(sprite, 7, 700, [color]));

    [Template(TemplateFolder + AssetName)]
    private void Build()
    {
        const float Up = 0.15f, Down = 0.55f, Chord = 2.1f, Back = 2.5f, End = 3f, BeatSeconds = 0.36f, FirstWave = 0.7f;
        var avatar = new CharacterAvatar(AssetName);
        var guitar = new Image("heroes/guitar").At(52, 50).Rotated(22);
        var tail = new Image("heroes/guitarist_tail").Pivoted(0.9f, 0.12f).At(-40, 120);
        avatar.Stance.Add(tail);
        tail.SendToBack();
        avatar.body.Holding(guitar);
        avatar.leftHand.Rotated(8).BringToFront();
        avatar.rightHand.Rotated(62).BringToFront();
        avatar.Holding(waveParticle.At(0, 200));
        waveParticle.SendToBack();
        EventLink.AdditionalOneEvent.Add(OnJumpDown);
        EventLink.AdditionalTwoEvent.Add(OnSelectBlocks);

        // Leaps to the middle of the stage, nods through three bars and windmills the last chord.
        float Beat(float time) => time is > Down and < Chord - 0.4f ? MathF.Sin((time - Down) / BeatSeconds * MathF.Tau) : 0;
        // Beat is a sine with a cycle of 0.36 s and is zero outside the nodding. At 0.64 s, a
        // quarter cycle after Down, it is 1, which tilts the head by 13 degrees and the body by
        // -6. Between 1.72 and 2.1 s the left hand also makes a full turn of -360 degrees, so it
        // ends at the angle where it began.
        var release = avatar.Release(End, (Up, Down, 230), (Chord - 0.38f, Chord, 190), (Back, Back + 0.4f, 130))
            .MoveX(avatar, (Up, 0), (Down, 405), (Back, 405), (Back + 0.4f, 0))
            .Pose(time => avatar.head.Rotated(13 * Beat(time)))
            .Pose(time => avatar.body.Rotated(-6 * Beat(time)))
            .Pose(time => tail.Rotated(16 * Beat(time)))
            .Pose(
                time => avatar.leftHand.Rotated(
                    8 + 22 * MathF.Abs(Beat(time)) - 360 * Ease.InOutSine.Evaluate((time - Chord + 0.38f) / 0.38f)))
            .Turn(avatar.Waist, (Chord - 0.38f, 0), (Chord - 0.1f, 16), (Chord + 0.2f, 6), (Back, 0))
            .Event(Down, EventLink.AdditionalOne);
        // OnSelectBlocks counts its calls to recognise the last wave, so there must be exactly
        // totalReleaseCount events.
        for (var wave = 0; wave < totalReleaseCount; wave++)
        {
            // The waves start at 0.7, 1.06 and 1.42 s. With 0.5 s of flight the last notes land at
            // 1.92, before the chord at 2.1 bursts them. Keep that order when changing any of
            // these times.
            release.Event(FirstWave + wave * BeatSeconds, EventLink.AdditionalTwo);
        }

        // The sway ends at the -6 it starts from, so it joins up when the clip repeats.
        var idle = avatar.Idle().Turn(tail, (0, -6), (1.2f, 8), (2.4f, -6));
        Assemble(avatar, idle, avatar.Shout(release, Chord - 0.2f, Back + 0.2f), releaseAt: Chord, hideAt: Back);
    }
}
