namespace Tenon.Game;

/// <summary>The ground behind the map: one seamless strip of the landscapes' colours, under one tiled texture.</summary>
public sealed class MapBackdrop(Node content, Image texture) : Component
{
    private Node? strip;

    protected override void OnAttach() => this.Stretched();

    protected override void OnEnable() => StartTask(Follow());

    /// <summary>At the end of each frame, when drags and tweens have all had their turn at moving the content.</summary>
    private IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (strip == null)
            {
                Add(strip = CreateStrip(LevelMapManager.Instance.MapPieceInfos), texture);
            }

            strip.At(content.AnchoredPosition);
            if (texture.Sprite is { } tile)
            {
                texture.TileOffset = new Vector2(0, -content.AnchoredPosition.Y / tile.Size.Y % 1);
            }
        }
    }

    private static Node CreateStrip(IReadOnlyList<MapPieceInfo> pieces)
    {
        var edge = Sprite.Load("map/ground_edge");
        float blend = edge.Size.Y / 2;
        var ground = new Node("Ground").Anchored(Anchor.Bottom);
        Landscape? below = null;
        Box band = null!;
        foreach (var piece in pieces)
        {
            var landscape = MapAtlas.Pieces[LevelMapManager.TemplateNumber(piece.id) - 1].Landscape;
            float bottom = (piece.id - 1) * MapAtlas.PieceHeight;
            if (landscape != below)
            {
                // The band starts just inside the edge's solid rim.
                band = new Box(landscape.Ground).Pivoted(Anchor.Bottom).At(0, below == null ? 0 : bottom + blend - 8);
                ground.Add(below == null ? null : new Image(edge).Tinted(landscape.Ground).At(0, bottom), band);
                below = landscape;
            }

            band.Sized(MapAtlas.PieceWidth, bottom + MapAtlas.PieceHeight + blend - band.Node.AnchoredPosition.Y);
        }

        return ground;
    }
}
