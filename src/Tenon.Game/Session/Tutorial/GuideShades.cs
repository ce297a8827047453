namespace Tenon.Game;

/// <summary>The tutorials' dim masks: bands round a lit window on the board, and a spotlight over the tray below them.</summary>
public static class GuideShades
{
    private const string FirstLevelPath = "Prefabs/Guide/GuideMask1";
    private const string PrisonPathPrefix = "Prefabs/Guide/PoliceGuideMask";
    private const float Reach = 2 * PageGeometry.Height;
    private const float FrameHalf = 505;
    private const float FrameTopY = PageGeometry.BoardY + FrameHalf;
    private const float TrayTopY = PageGeometry.BoardY - FrameHalf - 12;
    private const float FadeSeconds = 0.5f;

    /// <summary>Dims all but the board and a piece in the tray. A level may bring a mask of its own.</summary>
    public static Node Show(Node parent, LevelInfo level, Node piece, float alpha)
    {
        Node mask = GetLevelGuide(level) ?? AroundBoard();
        var circleMask = CircleShaderController.Create(piece).Sized(2 * Reach, Reach).Pivoted(Anchor.Top).At(0, TrayTopY);
        parent.Add(mask.Add(circleMask).Faded(0));
        circleMask.SetTarget();
        mask.FadeTo(alpha, FadeSeconds);
        return mask;
    }

    /// <summary>The level's own mask, if it has one.</summary>
    private static Node? GetLevelGuide(LevelInfo level)
    {
        bool isPrison = level.branchType == BranchType.PrisonBreak;
        string path = isPrison ? PrisonPathPrefix + level.curLevel : FirstLevelPath;
        return (isPrison || level.curLevel == 1) && Resources.Exists(path) ? Resources.Template(path)!.Build() : null;
    }

    // Of the board, only the cross of lines that the first piece completes stays lit.
    [Template(FirstLevelPath)]
    private static Node BuildFirstLevelMask()
    {
        const float Arm = BoardZone.EIGHT_TARVEL_WIDTH;
        const float Edge = BoardZone.Side / 2;
        return AroundBoard().Add(
            Band(new(-Arm, PageGeometry.BoardY + Edge), new(Arm, FrameTopY)),
            Band(new(-Arm, TrayTopY), new(Arm, PageGeometry.BoardY - Edge)),
            Band(new(-FrameHalf, PageGeometry.BoardY - Arm), new(-Edge, PageGeometry.BoardY + Arm)),
            Band(new(Edge, PageGeometry.BoardY - Arm), new(FrameHalf, PageGeometry.BoardY + Arm)),
            Band(new(-FrameHalf, PageGeometry.BoardY + Arm), new(-Arm, FrameTopY)),
            Band(new(Arm, PageGeometry.BoardY + Arm), new(FrameHalf, FrameTopY)),
            Band(new(-FrameHalf, TrayTopY), new(-Arm, PageGeometry.BoardY - Arm)),
            Band(new(Arm, TrayTopY), new(FrameHalf, PageGeometry.BoardY - Arm)));
    }

    private static Node AroundBoard() => Kit.Group(
        Band(new(-Reach, FrameTopY), new(Reach, Reach)),
        Band(new(-Reach, TrayTopY), new(-FrameHalf, FrameTopY)),
        Band(new(FrameHalf, TrayTopY), new(Reach, FrameTopY)));

    private static Box Band(Vector2 low, Vector2 high) =>
        new Box(Theme.Shade).Sized(high.X - low.X, high.Y - low.Y).At((low + high) / 2);
}
