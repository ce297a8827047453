/*
 * Plays the box's act as one sequence of tweens. The caller runs PreRelease to fold the parts
 * away, sets boardZone, then calls Release, which builds the whole chain before its first step
 * plays. Builder methods therefore act on the scene at once, except for what they wrap in Call.
 * The spin field serves both jumps: the flight in starts a turn, the landing kills it, and the
 * exit starts another. The object destroys itself when the sequence completes.
 */
namespace Tenon.Game;

/// <summary>The jack-in-the-box: it lands on a cell, rattles, shoots four heads to the board's edges and hops away.</summary>
public sealed partial class ClownEmitter : Component
{
    public const string TemplatePath = "Prefabs/Emitters/" + Clown.AssetName + "_emitter";

    /// <summary>The whole act keeps time to this many seconds.</summary>
    private const float Beat = 2f / 45;

    /// <summary>
    /// Measured in the board's local space, into which CrossReleaseTween converts the target.
    /// </summary>
    private const float BoardHalfSide = 502;
    private const float SpringRecoil = 50;
    private const float QuarterTurnSeconds = 0.15f;

    private Vector2 target;
    private Tween? spin;

    public BoardZone boardZone { get; set; } = null!;

    public void PreRelease()
    {
        boxImg.Sprite = Sprite.Load(boxIconSprite.Closed);
        // The width is kept, because SpringTween reads it back and animates only the height.
        Array.ForEach(springs, spring => spring.Sized(spring.Node.Size.X, 0));
        Array.ForEach(clownHeads, head => head.Scaled(0));
        Array.ForEach(doors, door => door.Scaled(0));
    }

    /// <param name="onElimination">Runs as the box opens.</param>
    public void Release(Vector2 cell, Action onElimination)
    {
        // The builders below read target while the chain is put together, so it must be set before
        // them.
        target = cell;
        // The cross step lasts 23 beats, about 1.02 s: the heads are in by beat 20, while the
        // flaps close from 15 to 19 and the light shrinks from 19 to 23.
        Tween.Sequence(this)
            .Then(BoxJumpToTarget())
            .Then(BoxPreReleaseAnimation())
            .Call(() => Open(onElimination))
            .Then(CrossReleaseTween())
            .With(CrossReleaseCompleteTween().Delayed(15 * Beat))
            .Then(BoxReleaseCompleteAnimation())
            .Then(BoxJumpExitAnimation())
            .OnComplete(this.Destroy);
    }

    /// <summary>The lower the landing, the higher the arc.</summary>
    private static float JumpHeight(float landingY) => Math.Clamp(-4 * landingY, 1, 4);

    /// <summary>
    /// Steps run one after another, so their beats add up: the seven steps of the rattle make 18
    /// beats, or 0.8 s.
    /// </summary>
    private static Sequence Scales(SceneObject part, params (float X, float Y, int Beats)[] steps) => steps.Aggregate(
        Tween.Sequence(), (sequence, step) =>
            sequence.Then(part.ScaleTo(new Vector2(step.X, step.Y), step.Beats * Beat, Ease.InSine)));

    private Sequence BoxJumpToTarget()
    {
        // This runs during building, so the box spins from the start of its flight. A quarter turn
        // takes 0.15 / 1.5 = 0.1 s.
        Rotation(direction: -1, power: 1.5f);
        // A landing at y = -0.5 gives a height of 2. From -1 down the height stays at 4, and from
        // -0.25 up it stays at 1.
        return Tween.Sequence()
            .Then(this.JumpTo(target, JumpHeight(target.Y), jumps: 1, 0.75f))
            .CallAt(0.65f, () => AudioController.Instance.PlaySound(SoundConstants.ClownBoxDropdown));
    }

    private Sequence BoxPreReleaseAnimation() => Tween.Sequence()
        .Call(() =>
        {
            bgLightParticle.Scaled(1).Play();
            StopRotation();
        })
        .Then(
            Scales(
                boxImg, (1.12f, 1.12f, 3), (0.72f, 0.72f, 3), (0.88f, 0.88f, 3),
                (0.72f, 0.72f, 3), (1, 1, 2), (1, 0.8f, 2), (1, 1, 2)));

    private void Open(Action onElimination)
    {
        onElimination();
        AudioController.Instance.PlaySound(SoundConstants.ClownBoxLaunch);
        boxImg.Sprite = Sprite.Load(boxIconSprite.Open);
        confetti.Play();
    }

    private Sequence CrossReleaseTween()
    {
        // The distances to the edges are taken in the board's space, in the order up, left, down,
        // right. A cell at (100, 200) gives 302 up, 602 left, 702 down and 402 right. A head's
        // height is then taken off, so that the head and not the spring's tip meets the edge.
        var at = boardZone.Node.WorldToLocal(target);
        float[] toEdge = [-at.Y, at.X, at.Y, -at.X];
        var cross = Tween.Sequence();
        for (var side = 0; side < toEdge.Length; side++)
        {
            var length = BoardHalfSide + toEdge[side] - clownHeads[0].Node.Size.Y;
            cross.Insert(0, SpringTween(side, length)).With(ClownHeadTween(side)).With(DoorTween(side));
        }

        return cross;
    }

    private Sequence SpringTween(int side, float length)
    {
        var spring = springs[side];
        // Close to an edge the length less the recoil can drop below zero, for example 30 - 50,
        // and is held at 0.
        Tween Stretch(float to, int beats) =>
            spring.ResizeTo(new Vector2(spring.Node.Size.X, Math.Max(0, to)), beats * Beat, Ease.InSine);
        return Tween.Sequence()
            .Then(Stretch(length, 6)).Then(Stretch(length - SpringRecoil, 2)).Then(Stretch(length, 3)).Then(Stretch(0, 6));
    }

    /// <summary>
    /// Scaled(1, 0) takes effect during building, but a height of 0 keeps the head out of sight
    /// until its first step.
    /// </summary>
    private Sequence ClownHeadTween(int side) => Scales(
        clownHeads[side].Scaled(1, 0),
        (1, 0.8889f, 2), (1, 1.2222f, 3), (1.7222f, 1.0556f, 2), (1.3889f, 1.0556f, 3), (1.3889f, 1.0556f, 5), (1, 0, 5));

    private Sequence DoorTween(int side) => Scales(doors[side].Scaled(1, 0), (1, 1, 4));

    private Sequence CrossReleaseCompleteTween() => doors
        .Aggregate(Tween.Sequence(), (sequence, door) => sequence.Insert(0, Scales(door, (1, 0, 4))))
        .Then(Scales(bgLightParticle, (0, 0, 4)))
        .Call(bgLightParticle.Stop);

    private Sequence BoxReleaseCompleteAnimation() => Scales(boxImg, (1, 0.68f, 2), (1, 1, 3));

    private Sequence BoxJumpExitAnimation()
    {
        var drift = Chance.Looks.Range(-1.5f, 1.5f);
        var landing = new Vector2(target.X + drift, -Camera.HalfHeight - 1);
        // The turn waits inside Call until the exit begins. Started during building, it would
        // replace the first flight's tween in spin, and StopRotation could no longer kill that
        // one.
        return Tween.Sequence()
            .Call(() => Rotation(direction: drift > target.X ? -1 : 1, power: 1))
            .Then(this.JumpTo(landing, JumpHeight(landing.Y), jumps: 1, 1));
    }

    /// <summary>
    /// Incremental looping adds a further quarter turn each time instead of starting again from the
    /// same angle.
    /// </summary>
    private void Rotation(int direction, float power) =>
        spin = this.RotateTo(90 * direction, QuarterTurnSeconds / power, Ease.Linear).Looped(Tween.Forever, LoopType.Incremental);

    private void StopRotation()
    {
        // The kill can come at any angle. Setting 0 squares the box up, since the four arms take
        // their directions from this node.
        spin?.Kill();
        Node.Rotation = 0;
    }
}
