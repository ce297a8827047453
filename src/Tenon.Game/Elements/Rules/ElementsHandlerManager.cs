/*
 * Turns the type stored in a record into a new rule object. A table keyed by BlockType serves
 * cells, a switch on CoverType serves covers, and a single test serves decor; all three give null
 * when nothing matches. An ElementHandler calls CreateCoverHandler while it is being built, so
 * making a cell's rule also makes the rule of its cover. ElementQueries calls it again when a
 * cover is laid or moved, to keep the cell's ehCover in step with the record.
 */
namespace Tenon.Game;

/// <summary>Makes the rule that belongs to a record.</summary>
public static class ElementsHandlerManager
{
    /// <summary>
    /// Holds factories rather than handlers, because a handler is bound to one record and keeps
    /// state for it, so two cells of a kind must not share one. A type without an entry here has no
    /// rule: HasRule is then false and CreateElementHandler gives null.
    /// </summary>
    private static readonly IReadOnlyDictionary<BlockType, Func<GameCore, BlockData, ElementHandler>> elementHandlers =
        new Dictionary<BlockType, Func<GameCore, BlockData, ElementHandler>>
        {
            [BlockType.None] = (core, cell) => new EhNone(core, cell),
            [BlockType.Normal] = (core, cell) => new EhNormal(core, cell),
            [BlockType.Star] = (core, cell) => new EhStar(core, cell),
            [BlockType.Magnet] = (core, cell) => new EhMagnet(core, cell),
            [BlockType.TimerBomb] = (core, cell) => new EhTimerBomb(core, cell),
            [BlockType.SpecialBlock] = (core, cell) => new EhSpecialRed(core, cell),
            [BlockType.ColorChange] = (core, cell) => new EhRainbowBall(core, cell),
            [BlockType.Dice] = (core, cell) => new EhDice(core, cell),
            [BlockType.Random] = (core, cell) => new EhRandom(core, cell),
            [BlockType.FixedBlock] = (core, cell) => new EhFixedBlock(core, cell),
            [BlockType.RandomColor] = (core, cell) => new EhRandomColor(core, cell),
            [BlockType.LockBlock] = (core, cell) => new EhLock(core, cell),
            [BlockType.Key] = (core, cell) => new EhKey(core, cell),
            [BlockType.MagicHatStars] = (core, cell) => new EhMagicHat(core, cell),
            [BlockType.FruitBasket] = (core, cell) => new EhFruitBasket(core, cell),
            [BlockType.Toy] = (core, cell) => new EhToy(core, cell),
            [BlockType.Barrel] = (core, cell) => new EhBarrel(core, cell),
            [BlockType.PaintCan] = (core, cell) => new EhPaintCan(core, cell),
            [BlockType.PigmentBlock] = (core, cell) => new EhPigmentBlock(core, cell),
            [BlockType.Stickman] = (core, cell) => new EhStickman(core, cell),
            [BlockType.Police] = (core, cell) => new EhPolice(core, cell),
            [BlockType.Prisoner] = (core, cell) => new EhPrisoner(core, cell),
            [BlockType.Door] = (core, cell) => new EhDoor(core, cell),
            [BlockType.PuzzleBorder] = (core, cell) => new EhPuzzleBorder(core, cell),
            [BlockType.PuzzleShape] = (core, cell) => new EhPuzzleShape(core, cell),
            [BlockType.ManholeCover] = (core, cell) => new EhManholeCover(core, cell),
            [BlockType.Sculpture] = (core, cell) => new EhSculpture(core, cell),
            [BlockType.SpecialBomb] = (core, cell) => new EhSpecialBomb(core, cell),
            [BlockType.IceBomb] = (core, cell) => new EhIceBomb(core, cell),
            [BlockType.CrayonBox] = (core, cell) => new EhCrayonBox(core, cell),
            [BlockType.PaperBox] = (core, cell) => new EhPaperBox(core, cell),
            [BlockType.VinylRecords] = (core, cell) => new EhVinylRecords(core, cell),
            [BlockType.JigsawPuzzle] = (core, cell) => new EhJigsawPuzzle(core, cell),
        };

    /// <summary>False for a kind that only names a goal.</summary>
    public static bool HasRule(BlockType type) => elementHandlers.ContainsKey(type);

    /// <summary>Null for a kind that only names a goal.</summary>
    public static ElementHandler? CreateElementHandler(GameCore gameCore, BlockData blockData) =>
        elementHandlers.GetValueOrDefault(blockData.Type)?.Invoke(gameCore, blockData);

    /// <summary>
    /// Goes by CoverType alone and leaves CoverLayers to the handler. An ElementHandler asks again
    /// on a hit while its ehCover is null, so a cover that the record gained since then still gets
    /// its say. With CoverType.None the answer is null, and the hit passes through to the cell.
    /// </summary>
    public static EhCover? CreateCoverHandler(GameCore gameCore, BlockData blockData) => blockData.CoverType switch
    {
        CoverType.Ice => new EhIce(gameCore, blockData),
        CoverType.Bubble => new EhBubble(gameCore, blockData),
        CoverType.Vine => new EhVine(gameCore, blockData),
        CoverType.Butterfly => new EhButterfly(gameCore, blockData),
        CoverType.MusicNote => new EhMusicNote(gameCore, blockData),
        _ => null,
    };

    /// <summary>
    /// Curtain is the one decor type with a rule, so callers must be ready for null.
    /// </summary>
    public static ElementDecorHandler? CreateDecorHandler(GameCore gameCore, DecorData decorData) =>
        decorData.Type == DecorType.Curtain ? new EhCurtain(gameCore, decorData) : null;
}
