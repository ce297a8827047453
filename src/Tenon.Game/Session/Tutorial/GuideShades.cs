namespace Tenon.Game;

/// <summary>The tutorials' dim masks: bands round a lit window on the board, and a spotlight over the tray below them.</summary>
public static class GuideShades
{
    private const string FirstLevelPath = "Prefabs/Guide/GuideMask1";
    private const string PrisonPathPrefix = "Prefabs/Guide/PoliceGuideMask";
    private const float Reach = 2 * PageGeometry.Height;
    private const float FrameHalf = 505;
    private const float TrayTopY = PageGeometry.BoardY - FrameHalf - 12;
    private const float FadeSeconds = 0.5f;

    /// <summary>Dims all but the board and a piece in the tray. A level may bring a mask of its own.</summary>
    public static Node Show(Node parent, LevelInfo level, Node piece, float alpha)
    {
        string ownPath = level.branchType == BranchType.PrisonBreak ? PrisonPathPrefix + level.curLevel : FirstLevelPath;
        bool hasOwn = (level.branchType == BranchType.PrisonBreak || level.curLevel == 1) && Resources.Exists(ownPath);
        Node mask = hasOwn ? Resources.Template(ownPath)!.Build() : Around(FrameHalf, FrameHalf, -FrameHalf - 12);
        var spotlight = CircleShaderController.Create(piece).Sized(2 * Reach, Reach).Pivoted(Anchor.Top).At(0, TrayTopY);
        parent.Add(mask.Add(spotlight).Faded(0));
        spotlight.SetTarget();
        mask.FadeTo(alpha, FadeSeconds);
        return mask;
    }

    // Only the two middle rows, which the first piece completes, stay lit.
    [Template(FirstLevelPath)]
    private static Node BuildFirstLevelMask() => Around(BoardZone.Side / 2, BoardZone.EIGHT_TARVEL_WIDTH, -BoardZone.EIGHT_TARVEL_WIDTH);

    /// <summary>Four bands round a window that is measured from the board's centre.</summary>
    private static Node Around(float halfWidth, float top, float bottom)
    {
        (top, bottom) = (top + PageGeometry.BoardY, bottom + PageGeometry.BoardY);
        return Kit.Group(
            Band(new(-Reach, top), new(Reach, Reach)),
            Band(new(-Reach, bottom), new(-halfWidth, top)),
            Band(new(halfWidth, bottom), new(Reach, top)),
            Band(new(-Reach, TrayTopY), new(Reach, bottom)));
    }

    private static Box Band(Vector2 low, Vector2 high) => new Box(Theme.Shade).Sized(high.X - low.X, high.Y - low.Y).At((low + high) / 2);
}
