/*
 * Tells SelectLevelDialog which level to show and, through translateType, whether closing it plays
 * that level.
 */
namespace Tenon.Game;

public sealed class SelectLevelDialogContext(LevelInfo levelInfo, TranslateType translateType = TranslateType.Init) : DialogContext
{
    /// <summary>
    /// Looks the level up by number and throws when there is none, so the dialog is not opened
    /// without level data.
    /// </summary>
    public SelectLevelDialogContext(int level, TranslateType translateType = TranslateType.Init)
        : this(
            InitLevelHelper.Instance.GetLevelInfo(level, force: false, LevelNodeType.MainNode)
                ?? throw new ArgumentOutOfRangeException(nameof(level), level, "There is no such main level."),
            translateType)
    {
    }

    public LevelInfo levelInfo { get; } = levelInfo;

    public TranslateType translateType { get; } = translateType;
}
