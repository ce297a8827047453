namespace Tenon.Game;

public sealed partial class BoardZone
{
    /// <summary>The side of the playing area in canvas units.</summary>
    public const float Side = 8 * EIGHT_TARVEL_WIDTH;

    /// <summary>The page that places it sets its <see cref="woodBuilder"/> and <see cref="mainGameUIController"/>.</summary>
    public static BoardZone Create()
    {
        var zone = new BoardZone().Sized(Side);
        zone.eliminator = zone.Attach(new Eliminator());
        return zone.Holding(
            zone.puzzleGame = PuzzleGame.Create(),
            new Node("WidgetShadows").Sized(Side),
            zone.woodParentRect = new Node("Cells").Sized(Side),
            zone.moveObjTransform = new Node("Movers").Sized(Side),
            zone.miniGame = MiniGame.Create());
    }
}
