/*
 * Carries what ShowDialog receives to the dialog's scripts; levelData reads through info, so it
 * follows a replaced info.
 */
namespace Tenon.Game;

public sealed class GuideDialogContext(LevelInfo info, WoodBuilder woodBuilder, Action? onCloseClickCallback) : DialogContext
{
    public LevelInfo info = info;
    public WoodBuilder woodBuilder = woodBuilder;
    public Action? onCloseClickCallback = onCloseClickCallback;

    public MainGameLevelData levelData => info.levelData;
}
