/*
 * Keeps the fixed pictures loaded with the table, and looks up the paint can pictures and effects
 * by colour when they are asked for.
 */
namespace Tenon.Game;

/// <summary>Element pictures that the tray and the goal displays need as well.</summary>
public sealed class ElementSpritesVars
{
    public readonly Sprite flowerbasketSprites = Sprite.Load("goals/fruitbasket");
    public readonly Sprite paintCanDieSprite = CellArt.Load("pigment_grey");
    public readonly Sprite specialBombSprite = CellArt.Load("rocket");
    public readonly Sprite jigsawPuzzleSprite = CellArt.Load("jigsaw_half");
    public readonly Template starEffect = new("FlyingStar", ElementEffects.FlyingStar);

    public static ElementSpritesVars Instance => Runtime.Local<ElementSpritesVars>();

    /// <summary>Asking for the table is what loads it.</summary>
    public void Init()
    {
    }

    public Sprite? GetPaintCanSprite(PaintColorType color) => IsPaint(color) ? CellArt.Load("paintcan_" + color.Lower()) : null;

    public Sprite? GetPaintCanGoalSprite(PaintColorType color) =>
        IsPaint(color) ? Sprite.Load("goals/paintcan_" + color.Lower()) : null;

    /// <summary>
    /// Each call makes a new template, which remembers the colour for when the effect is built.
    /// </summary>
    public Template? GetPaintCanEffect(PaintColorType color) =>
        IsPaint(color) ? new Template("FlyingPaint", () => ElementEffects.FlyingPaint(color)) : null;

    /// <summary>
    /// None is a defined member, so it needs its own test. Values outside the enum are refused too,
    /// and the lookups answer null instead of asking for a picture by a meaningless name.
    /// </summary>
    private static bool IsPaint(PaintColorType color) => color != PaintColorType.None && Enum.IsDefined(color);
}
