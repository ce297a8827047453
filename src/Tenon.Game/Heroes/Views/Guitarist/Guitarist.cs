/*
 * Runs the guitarist's skill in three waves of notes and a final burst. PreRelease chooses the
 * blocks, each OnSelectBlocks call sends notes to the next share of them, and a block starts to
 * shake when its note lands. OnRelease turns the stored notes into bursts, then stops the shaking
 * and calls the base release. The two lists carry the notes and tweens from the waves to that
 * clean-up.
 */
namespace Tenon.Game;

/// <summary>Plays notes onto scattered blocks in three waves. They shake until the last chord bursts them.</summary>
public sealed partial class Guitarist : SkillHero
{
    public const string AssetName = "guitarist";

    private const int totalReleaseCount = 3;
    private const float WaveDelay = 0.3f;
    private const float NoteFlightSeconds = 0.5f;
    private const float BurstSeconds = 0.2f;
    private const float SpecialHitDelay = 1;
    private const float WiggleDegrees = 8;
    private const float WiggleSeconds = 0.1f;

    /// <summary>
    /// Filled at launch, and keeps each note's kind so that OnRelease can pick the matching burst.
    /// </summary>
    private readonly List<(BaseEffect Note, int Kind)> noteTailsStore = [];
    /// <summary>
    /// Filled on landing, so it holds only blocks that have begun to shake.
    /// </summary>
    private readonly List<(BaseBlock View, Tween Wiggle)> blockTweens = [];
    private int releaseIndex;

    public override void PreRelease()
    {
        base.PreRelease();
        if (!IsUIShowed)
        {
            CalculateSelectBlocks();
            After(WaveDelay, waveParticle.Play);
        }
    }

    public void OnJumpDown() => PlaySound(SoundConstants.GuitaristJumpDown);

    /// <summary>One wave: a third of the blocks, and in the last wave all that are left.</summary>
    public void OnSelectBlocks()
    {
        if (IsUIShowed)
        {
            return;
        }

        // Whole division leaves the remainder to the last wave: 10 blocks go out as 3, 3 and 4,
        // and 2 blocks as 0, 0 and 2. The last Take may ask for more than is left, and then ends
        // with the list.
        var singleReleaseSelectCount = SelectedBlocks.Count / totalReleaseCount;
        var isLast = releaseIndex == totalReleaseCount - 1;
        var count = isLast ? SelectedBlocks.Count : singleReleaseSelectCount;
        foreach (var record in SelectedBlocks.Skip(singleReleaseSelectCount * releaseIndex).Take(count))
        {
            SelectToBlock(record);
        }

        // The sound belongs to the first call alone, but the index rises on each call, which makes
        // isLast true on the third.
        if (releaseIndex++ == 0)
        {
            PlaySound(SoundConstants.GuitaristPreRelease);
        }
    }

    public override void OnRelease()
    {
        if (IsUIShowed)
        {
            return;
        }

        waveParticle.Stop();
        foreach (var (note, kind) in noteTailsStore)
        {
            note.RecycleEffect();
            GetNoteEffect(kind, note.Node.Position);
        }

        After(BurstSeconds, () =>
        {
            // The blocks stop shaking and stand straight before the base release deals with them.
            ResetBlockState();
            base.OnRelease();
        });
    }

    private void SelectToBlock(BlockData record)
    {
        // A cell that holds no block gets no note, and so no shake or special-element call either.
        if (boardZone.GetBlockByRowColumn(record.X, record.Y) is not { } view)
        {
            return;
        }

        var (note, kind) = GetNoteTailEffect();
        noteTailsStore.Add((note, kind));
        note.JumpTo(view.Node.Position, height: 3, jumps: 1, NoteFlightSeconds).OnComplete(() =>
        {
            PlayBlockSelectedAnimation(view);
            SkillSpecialElements(view, record, SpecialHitDelay);
        });
    }

    /// <summary>A flying note of any kind, in the middle of the screen. Its kind is a look, drawn apart from the rules.</summary>
    private (BaseEffect Note, int Kind) GetNoteTailEffect()
    {
        var kind = Chance.Looks.Range(0, noteTails.Length);
        return (GetHeroSkillEffect(noteTails[kind], Vector2.Zero), kind);
    }

    /// <summary>The burst of a note of that kind.</summary>
    private BaseEffect GetNoteEffect(int kind, Vector2 position) => GetHeroSkillEffect(notes[kind], position);

    private void PlayBlockSelectedAnimation(BaseBlock view)
    {
        // Starting at -8 and swinging to 8 and back gives an even shake around zero, with a cycle
        // of 0.2 s.
        var wiggle = view.Rotated(-WiggleDegrees).RotateTo(WiggleDegrees, WiggleSeconds, Ease.Linear);
        blockTweens.Add((view, wiggle.Looped(Tween.Forever, LoopType.Yoyo)));
    }

    private void ResetBlockState()
    {
        foreach (var (view, wiggle) in blockTweens)
        {
            // The kill comes first, or the endless tween would turn the block away from zero
            // again.
            wiggle.Kill();
            view.Rotated(0);
        }
    }
}
