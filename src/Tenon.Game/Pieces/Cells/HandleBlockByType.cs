namespace Tenon.Game;

/// <summary>The way in to the drawing of tray cells.</summary>
public sealed class HandleBlockByType : Singleton<HandleBlockByType>
{
    private readonly CreateBottomStaticTarvelBlock painter = new();

    public void CreateBottomStaticTarvelBlock(WidgetBase widget, BlockType curBlockType, TarvelBlockStatic cell, BlockData blockData) =>
        painter.Handle(widget, curBlockType, cell, blockData);
}
