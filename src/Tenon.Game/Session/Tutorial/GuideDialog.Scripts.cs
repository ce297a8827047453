/*
 * Holds the three tutorial scripts that Show chooses between: jigsaw, constellation and ordinary
 * guide levels. Each closes the dialog at once if its tutorial is not due. The ordinary and
 * constellation scripts deal the level's own pieces, add pointers after a delay and wait for
 * Session.OnWidgetFall, whose last handler, CloseGuideMask, records completion. Tips and the
 * rolling-board panel get plain Close instead, which records nothing. The ghost is kept in
 * guideWidget so that Close or the next step can destroy it.
 */
namespace Tenon.Game;

// What the tutorial shows on each kind of level.
public sealed partial class GuideDialog
{
    private const int ROLL_GUIDE_LEVEL = 91;
    private const int ConstellationRollLevel = 7;
    /// <summary>
    /// Compared with the player's highest level, not with the constellation level: from 31 on, no
    /// constellation tutorial is shown.
    /// </summary>
    private const int LastLevelForConstellationGuides = 30;
    /// <summary>
    /// Longer than the 0.5 seconds that GuidePieces passes for a dealt piece to move in.
    /// </summary>
    private const float PointerDelaySeconds = 1;
    private const float DimAlpha = 0.5f;

    /// <summary>The elements whose tutorial is a tip alone.</summary>
    private static readonly BlockType[] guideNoHandLevel = [BlockType.Butterfly];

    /// <summary>The constellation levels that repeat the tutorial of an element.</summary>
    private static readonly Dictionary<int, BlockType> constellationLevelGuideDict = new()
    {
        [12] = BlockType.MagicHatStars,
        [24] = BlockType.Sculpture,
    };

    private MainGameLevelData LevelData => dialogContext.levelData;

    private BlockType FirstGoalType => Level.LevelGoals.FirstOrDefault()?.type ?? BlockType.Normal;

    /// <summary>
    /// Three cases: a tip alone at once, the rolling-board panel at once, or hand and tip together
    /// after the delay. Pieces are dealt in all three if the level data has them.
    /// </summary>
    private void ShowGuideAction()
    {
        // Close still invokes the caller's callback here, so the level goes on without a tutorial.
        if (GuideProgress.IsSeen(Level) || !Level.IsGuide)
        {
            Close();
            return;
        }

        bool isTipAlone = guideNoHandLevel.Contains(LevelData.GuideType);
        bool isHasHand = !isTipAlone && Level.curLevel != ROLL_GUIDE_LEVEL;
        if (isTipAlone)
        {
            CreateElementTips();
        }
        else if (!isHasHand)
        {
            ShowMoveBoardPanel();
        }

        if (LevelData.Widgets.Count == 0)
        {
            return;
        }

        LevelData.Widgets.ForEach(piece => GuidePieces.CreateGuideWidget(dialogContext.woodBuilder, piece, ElementToIntroduce()));
        Session.OnWidgetFall += CloseGuideMask;
        After(PointerDelaySeconds, () =>
        {
            // A quick player's piece may be landing in this very frame.
            if (isHasHand && Session.widgets.Count > 0)
            {
                PointTheWay();
            }

            // Blank taps count from three seconds after the deal: one for this delay and two
            // inside AllowBlankTapSoon. This runs even when no hand is shown.
            AllowBlankTapSoon();
        });
    }

    /// <summary>What the tutorial's piece carries: the tool that works on the new element or, as a rule, the element itself.</summary>
    private BlockTypeStruct ElementToIntroduce() => LevelData.GuideType switch
    {
        BlockType.Sculpture => new(BlockType.SpecialBomb, bombDir: BombDirector.Horizontal),
        BlockType.JigsawPuzzle => new(BlockType.JigsawPuzzle),
        BlockType.PaintCan => new(BlockType.PigmentBlock, paintColor: PaintColorType.Red),
        BlockType.MagicHatStars or BlockType.CrayonBox => BlockTypeStruct.Plain,
        _ => LevelData.Id == ROLL_GUIDE_LEVEL ? BlockTypeStruct.Plain : new(FirstGoalType),
    };

    private void PointTheWay()
    {
        // A quick player may be holding the piece already, so the hand starts from the piece's place in the tray.
        Node trayPlace = GuidePieces.MarkTrayPlace(maskContainer, Session.widgets[0]);
        CreateGuideMask(trayPlace);
        CreateElementTips();
        CreateGuideWidgetAndHand(trayPlace);
    }

    private void CreateGuideWidgetAndHand(Node trayPlace)
    {
        // The hand hides this ghost at first and shows it from 0.9 to 1.5 seconds of each loop,
        // while the hand is at the far end.
        guideWidget = GuidePieces.PlaceGhost(dialogContext.woodBuilder, LevelData.Widgets[0], LevelData.GuidePos, isChallenge: false);
        GuidePieces.PointTheWay(Node, Session.widgets[0], trayPlace, LevelData.GuidePos, guideWidget.Node);
    }

    private void CreateGuideMask(Node trayPlace)
    {
        // Other levels get the hand and the tip without any dimming.
        if (Level.curLevel == 1 || Level.branchType == BranchType.PrisonBreak)
        {
            GuideShades.Show(maskContainer, Level, trayPlace, DimAlpha);
        }
    }

    /// <summary>
    /// Show can return null, and then there is neither a tip nor a callback to close the dialog.
    /// </summary>
    private void CreateElementTips() => ElementTipPanel.Show(LevelData.GuideType, maskContainer)?.Setup(Close);

    private void ShowMoveBoardPanel() =>
        Resources.Instantiate<MoveBoardPanel>(MoveBoardPanel.TemplatePath, maskContainer).Setup(Close);

    /// <summary>
    /// The help dialog comes first, and the hand starts only from its callback. For a jigsaw, Close
    /// neither starts the game nor invokes the caller's callback.
    /// </summary>
    private void ShowPuzzleGameGuide()
    {
        if (GuideProgress.IsSeen(Level))
        {
            Close();
        }
        else
        {
            PuzzleHelpDialog.ShowDialog(ShowPuzzleGuideHand);
        }
    }

    private void ShowPuzzleGuideHand()
    {
        // The level may have been left while the help was open, and the tray may be empty or have
        // no piece in its first place.
        if (!isClosed && BoardZone.Instance.puzzleGame.tarvelWidgetArr is [{ } piece, ..])
        {
            puzzleMask.SetActive(true);
            BornHand(piece);
        }
    }

    private void BornHand(TarvelWidget piece)
    {
        // No ghost is carried and no drop handler is attached; once blank taps are allowed, a
        // press or release completes this tutorial.
        GuidePieces.PointTheWay(Node, piece, piece.Node, piece.guideIndex, null);
        AllowBlankTapSoon();
    }

    private void ConstellationGuide()
    {
        // Any one reason is enough to skip. On level 12, for example, a player who has already
        // seen MagicHatStars gets no repeat.
        if ((constellationLevelGuideDict.TryGetValue(Level.curLevel, out BlockType element) && GuideProgress.HasSeenElement(element))
            || UserData.Instance.CurMaxLevel > LastLevelForConstellationGuides
            || GuideProgress.HasSeenConstellation(Level.curLevel))
        {
            Close();
            return;
        }

        if (Level.curLevel == ConstellationRollLevel)
        {
            ShowMoveBoardPanel();
        }

        if (LevelData.Widgets.Count > 0)
        {
            // With one piece its drop completes the tutorial. With more, the first drop leads to
            // the second step and the next drop completes it; pieces after the second are not
            // dealt here.
            Session.OnWidgetFall += LevelData.Widgets.Count == 1 ? CloseGuideMask : CreateSecondWidget;
            ShowConstellationStep(LevelData.Widgets[0], isFirst: true);
        }
    }

    private void CreateSecondWidget(bool isWin)
    {
        guideWidget?.Destroy();
        // Cancels the first step's delayed task, which would otherwise put up a ghost for a piece
        // that has already landed.
        StopAllTasks();
        Session.OnWidgetFall -= CreateSecondWidget;
        // A handler added while the event is being raised is not called in that round, so this one
        // waits for the second piece.
        Session.OnWidgetFall += CloseGuideMask;
        ShowConstellationStep(LevelData.Widgets[1], isFirst: false);
    }

    private void ShowConstellationStep(WidgetDataModel piece, bool isFirst)
    {
        TarvelWidget dealt = GuidePieces.CreateGuideWidget(dialogContext.woodBuilder, piece, new(FirstGoalType));
        LevelData.GuidePos = piece.GuideIndex;
        After(PointerDelaySeconds, () =>
        {
            // No hand carries this ghost, so it stays visible until the next step or Close
            // destroys it.
            guideWidget = GuidePieces.PlaceGhost(dialogContext.woodBuilder, piece, piece.PutDownIndex, isChallenge: false);
            if (isFirst)
            {
                CreateGuideMask(GuidePieces.MarkTrayPlace(maskContainer, dealt));
            }
        });
    }
}
