namespace Tenon.Game;

// The rotate prop. A turn replaces the view with a new one of the same record.
public sealed partial class TarvelWidget
{
    /// <summary>Puts the piece back as it was before the first turn in its slot.</summary>
    public void RetractWidget(RotationBlockType rotationBlock, Action? onComplete)
    {
        widgetDataModel.Rotate(rotationBlock.originRotationIndex);
        ReplaceView(rotationBlock.blockTypeStruct, onComplete);
    }

    private void Turn()
    {
        (int Row, int Column) before = (-1, -1);
        var after = FindElement(WidgetData.GetRotationBlockType(this, ref before));
        int originRotationIndex = widgetDataModel.RotationIndex;
        widgetDataModel.Rotate();

        // The element keeps its cell but its colour is drawn anew; a jigsaw half takes the next arrow and a cell to suit it.
        var turned = ReplaceView(new BlockTypeStruct(blockType, after.Column, after.Row), null);
        var undo = new RotationBlockType
        {
            widgetDataModel = widgetDataModel,
            originRotationIndex = originRotationIndex,
            widget = turned,
            blockTypeStruct = new(blockType, before.Column, before.Row, currentColor, paintColor, bombDir, jigsawPuzzleDir),
        };
        Session.AddChangeWidgetDic(posIndex, undo, turned);
    }

    private TarvelWidget ReplaceView(BlockTypeStruct element, Action? onComplete)
    {
        ScaleAndRemove(0);
        var replacement = Session.ChangeWidget(posIndex, widgetDataModel, element, onComplete);
        Session.RemoveWidgetInWidgets(this);
        return replacement;
    }

    private static (int Row, int Column) FindElement(BlockType[,] kinds)
    {
        var found = (-1, -1);
        for (int row = 0; row < kinds.GetLength(0); row++)
        {
            for (int column = 0; column < kinds.GetLength(1); column++)
            {
                if (kinds[row, column] is not (BlockType.Normal or BlockType.None))
                {
                    found = (row, column);
                }
            }
        }

        return found;
    }
}
