/*
 * Builds a screen whose single timeline drops wooden blocks into a heart, lights them and ends by
 * answering yes. Build lays out the nodes and starts the timeline, Cells turns Picture into
 * positions measured in cells, and Block adds each block's own tweens to that timeline. The skip
 * button answers no, and the first answer counts because the base class ignores later ones.
 */
namespace Tenon.Desktop;

/// <summary>What plays in place of an advert: five seconds of blocks building a heart. It answers yes if it was watched through.</summary>
internal sealed class Interlude(bool hasReward, Action<bool> onAnswer) : NativeScreen(onAnswer)
{
    public const float Seconds = 5;

    private const float CellSize = 118;
    private const float FirstDropAt = 0.2f;
    /// <summary>
    /// The 27 cells of Picture start to fall between 0.2 s and 0.2 + 26 * 0.095 = 2.67 s, and the
    /// last lands at 3.12 s. That has to stay below LightUpAt, or blocks would light up while still
    /// falling.
    /// </summary>
    private const float DropInterval = 0.095f;
    private const float DropSeconds = 0.45f;
    private const float DropHeight = 420;
    private const float LightUpAt = 3.4f;

    private static readonly string[] Picture =
    [
        ".##.##.",
        "#######",
        "#######",
        ".#####.",
        "..###..",
        "...#...",
    ];

    protected override void Build()
    {
        Sequence show = Tween.Sequence(this).Unscaled();
        Image rays = Kit.Picture("fx/rays", 1400).Tinted(Theme.Gold).Faded(0).At(0, 60);
        Node heart = Kit.Group(Cells().Select((cell, order) => Block(show, cell, order))).At(0, 60);
        Label secondsLeft = Kit.Number($"{Seconds}", 56).Sized(90, 80);
        Add(
            Kit.Table(),
            Kit.Well(960, 900).At(0, 60),
            rays,
            heart,
            Kit.Ribbon(Kit.Title("interlude_title")).At(0, 660),
            Kit.ProgressBar(700, out Image progress).At(-50, -500),
            secondsLeft.At(370, -498),
            Kit.Heading(hasReward ? "interlude_reward" : "interlude_pause", size: 50).Sized(860, 170).At(0, -650),
            Kit.CloseButton(() => Answer(false)).Named("Skip").Anchored(Anchor.TopRight).At(-100, -100));

        progress.FillAmount = 0;
        // The answer waits for the whole sequence, so no tween may run past Seconds: the heart's
        // four beats of 0.25 s start at 3.9 s and end at 4.9 s.
        show.Insert(0, progress.FillTo(1, Seconds, Ease.Linear))
            .Insert(0, Tween.Value(Seconds, 0, Seconds, left => secondsLeft.Text = $"{MathF.Ceiling(left)}", Ease.Linear))
            .Insert(LightUpAt, rays.Node.FadeTo(0.6f, 0.5f))
            .Insert(LightUpAt, rays.RotateTo(-40, Seconds - LightUpAt, Ease.Linear))
            .Insert(LightUpAt + 0.5f, heart.ScaleTo(1.08f, 0.25f, Ease.InOutSine).Looped(4, LoopType.Yoyo))
            .OnComplete(() => Answer(true));
    }

    /// <summary>The heart's cells around its middle, from the bottom up.</summary>
    private static IEnumerable<Vector2> Cells() =>
        from row in Enumerable.Range(0, Picture.Length).Reverse()
        from column in Enumerable.Range(0, Picture[row].Length)
        where Picture[row][column] == '#'
        select new Vector2(column - ((Picture[row].Length - 1) / 2f), ((Picture.Length - 1) / 2f) - row);

    private static Image Block(Sequence show, Vector2 cell, int order)
    {
        // The lowest cell is (0, -2.5), so its block starts at y = 125 and comes to rest at -295.
        Vector2 place = cell * CellSize;
        Image lit = new Image("blocks/wood_lit").Faded(0);
        Image block = new Image("blocks/wood").Holding(lit).Faded(0).At(place.X, place.Y + DropHeight);
        float dropAt = FirstDropAt + (order * DropInterval);
        // The light spreads from the middle: a cell 2.5 cells away lights up 0.25 s after
        // LightUpAt.
        show.Insert(dropAt, block.Node.FadeTo(1, DropSeconds / 3))
            .Insert(dropAt, block.SlideYTo(place.Y, DropSeconds, Ease.OutBounce))
            .Insert(LightUpAt + (cell.Length() * 0.1f), lit.Node.FadeTo(1, 0.2f));
        return block;
    }
}
