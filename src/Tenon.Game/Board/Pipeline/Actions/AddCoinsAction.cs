/*
 * Decides which labels a pass earns, then goes on to CallbackRemainBlocksAction whether or not it
 * showed any. A missing target, a target without a parent, zero matches or the endless tutorial
 * suppresses them all.
 */
namespace Tenon.Game;

/// <summary>Shows the score and combo labels of a pass. In a level, a combo also pays coins.</summary>
public sealed class AddCoinsAction(GameCore core, BoardZone zone, int matches, Node? coinsTarget) : BaseAction(core, zone)
{
    private const int ComboMatches = 2;

    public override IAction Do()
    {
        var isTutorial = GameDefine.GAME_TYPE == GameModeType.Challenge && GuideProgress.NeedsEndlessGuide;
        if (coinsTarget?.Parent is { } parent && matches > 0 && !isTutorial)
        {
            ShowLabels(parent, coinsTarget.LocalPosition);
        }

        return new CallbackRemainBlocksAction(gameCore, boardZone);
    }

    /// <summary>
    /// The last arm serves four matches or more; one match never gets here, since the combo test
    /// needs two.
    /// </summary>
    private static int CoinsFor(int matches) => matches switch
    {
        2 => 3,
        3 => 6,
        _ => 10,
    };

    private void ShowLabels(Node parent, Vector2 position)
    {
        var hud = boardZone.mainGameUIController;
        var isLevel = GameDefine.GAME_TYPE == GameModeType.Levels;
        if (!isLevel || gameCore.levelInfo.branchType == BranchType.HighScore)
        {
            hud.CreatChallngeScoreLabel(parent, position.X, position.Y, matches);
        }

        if (matches >= ComboMatches)
        {
            // The coins start from the node that the combo label hands to the callback.
            hud.CreatComboLabel(matches, from =>
            {
                if (isLevel)
                {
                    hud.CreatCoin(from, CoinsFor(matches));
                }
            });
        }
    }
}
