namespace Tenon.Game;

/// <summary>One tile of the board: a place to drop on and to point at. The board's picture draws its socket.</summary>
public sealed class Wood : Component
{
    public int rowNum;
    public int columnNum;
    public float woodWidth = BoardZone.EIGHT_TARVEL_WIDTH;

    public Node rectTransform => Node;

    /// <param name="halfTiles">The tile's distance from the centre of the board, in half tiles.</param>
    public void InitPosition(SceneObject parent, Vector2 halfTiles, int width)
    {
        woodWidth = width;
        this.SetParent(parent);
        this.Sized(width).At(halfTiles * width / 2);
    }
}
