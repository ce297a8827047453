using Tenon.Game.Kestrun;

namespace Tenon.Game;

// Building one piece view, cell by cell.
public sealed partial class WidgetGenerator
{
    /// <summary>The side of the square that takes a press on a piece, in board cells at tray scale.</summary>
    private const float GripCells = 4.5f;

    private const string TrayCellPool = "LeftWidget";

    private static readonly BombDirector[] BombDirections = [BombDirector.Horizontal, BombDirector.Vertical];

    private int genJigsawPuzzleStep;

    private float startBoxScale => IsJigsaw ? WidgetBase.JigsawTrayScale : 0.6f;

    /// <summary>The cell pitch of a plain piece in the tray.</summary>
    private const float PlainTrayPitch = 56f;

    /// <summary>Builds a piece under <paramref name="parent"/>, with no animation.</summary>
    /// <param name="isChallenge">The tray pictures stay plain wood.</param>
    /// <param name="isGuide">The piece is a tutorial's ghost: it stands at board size and takes no input.</param>
    public TarvelWidget CreateWidget(
        WidgetDataModel widgetDataModel, BlockTypeStruct blockTypeStruct, Node parent, WidgetLocationType location,
        bool isChallenge, bool isGuide, GameModel gameModel)
    {
        var widget = Resources.Instantiate<TarvelWidget>(TarvelWidget.TemplatePath, parent);
        float pitch = gameModel == GameModel.Eight ? BoardZone.EIGHT_TARVEL_WIDTH : BoardZone.TEN_TARVEL_WIDTH;
        widget.Init(widgetDataModel, pitch);
        var cells = IsJigsaw ? new Vector2(widget.boxWidthCount, widget.boxHighCount) : new Vector2(GripCells);
        widget.Node.Size = pitch * startBoxScale * cells;
        widget.Node.IgnoresPointer = isGuide;
        widget.blockType = blockTypeStruct.blockType;

        var element = PlaceElement(widget, blockTypeStruct);
        var plain = IsJigsaw ? BlockType.PuzzleShape : BlockType.Normal;
        widget.ShowCellViews(true);
        foreach (var (row, column) in BuildOrder(widget.config, location))
        {
            bool carries = (column, row) == (element.posX, element.posY) && CanBeCarried(element.blockType);
            var kind = carries ? element.blockType : plain;
            var data = new BlockData(column - widget.boxWidthCount / 2, row - widget.boxHighCount / 2, kind);
            InitBlockData(data, element);
            widget.tarvelBlockConfig[row, column] = CreateCellView(widget, data, (row, column), isGuide ? pitch : RestPitch(pitch));
            if (!isGuide && !IsJigsaw)
            {
                widget.tarvelBlockStaticConfig[row, column] = CreateTrayPicture(widget, data, isChallenge);
            }
        }

        widget.ShowCellViews(isGuide);
        if (IsJigsaw)
        {
            widget.SetUpPuzzleGame(BoardZone.Instance, gameModel);
        }

        return widget;
    }

    /// <summary>
    /// The cell pitch in the tray. A jigsaw piece's cells stand at the scale of its mask and its grips, so that each outline
    /// frames its own part of the picture.
    /// </summary>
    private float RestPitch(float boardPitch) => IsJigsaw ? boardPitch * WidgetBase.JigsawTrayScale : PlainTrayPitch;

    private static bool CanBeCarried(BlockType kind) => kind is BlockType.Star or BlockType.Magnet or BlockType.TimerBomb
        or BlockType.ColorChange or BlockType.Random or BlockType.RandomColor or BlockType.Key or BlockType.PigmentBlock
        or BlockType.PuzzleShape or BlockType.SpecialBomb or BlockType.JigsawPuzzle;

    /// <summary>Bottom row first, and in the right-hand slot from right to left.</summary>
    private static IEnumerable<(int Row, int Column)> BuildOrder(int[][] shape, WidgetLocationType location) =>
        WidgetData.FilledCells(shape).OrderBy(cell => (-cell.Row, location == WidgetLocationType.Right ? -cell.Column : cell.Column));

    private static BaseBlock CreateCellView(TarvelWidget widget, BlockData data, (int Row, int Column) place, float restPitch)
    {
        var view = ElementsGenerator.Instance.Generate(data, widget.moveChildRectTransform)!;
        (view as BlockPuzzleShape)?.InitIndex(place.Row, place.Column);
        view.Init();
        view.Setup(BoardZone.Instance, data, true);
        view.SetScale();
        Vector2 carried = widget.CellPosition(data.X, data.Y, widget.boxWidth), rest = widget.CellPosition(data.X, data.Y, restPitch);
        view.SetEndPosition(carried.X, carried.Y);
        view.SetStartPosition(rest.X, rest.Y);
        widget.AddBlockList(view);
        return view;
    }

    private TarvelBlockStatic CreateTrayPicture(TarvelWidget widget, BlockData data, bool isChallenge)
    {
        var picture = ObjectPool<TarvelBlockStatic>.PopObject(TrayCellPool, widget.staticChildRectTransform)!;
        picture.Scaled(startBoxScale).At(widget.CellPosition(data.X, data.Y, PlainTrayPitch));
        if (!isChallenge)
        {
            picture.ChangStaticWoodType(widget, data.Type, data);
        }

        return picture;
    }

    /// <summary>Chooses the element's cell where that was left open.</summary>
    private BlockTypeStruct PlaceElement(TarvelWidget widget, BlockTypeStruct element)
    {
        if (element is { blockType: BlockType.JigsawPuzzle, jigsawPuzzleDir: ArrowDirector.None })
        {
            return InitJigsawPuzzleDir(widget, element);
        }

        if (element.posX < 0 && CanBeCarried(element.blockType))
        {
            var (row, column) = SelectPropBlockPos(widget);
            return element with { posX = column, posY = row };
        }

        return element;
    }

    /// <summary>Left and right halves alternate, so that the player can pair them.</summary>
    private BlockTypeStruct InitJigsawPuzzleDir(TarvelWidget widget, BlockTypeStruct element)
    {
        var arrow = genJigsawPuzzleStep++ % 2 == 0 ? ArrowDirector.Left : ArrowDirector.Right;
        var (row, column) = SetPosByDir(widget, arrow);
        return element with { jigsawPuzzleDir = arrow, posX = column, posY = row };
    }

    /// <summary>A cell at the end of a row, so that the half's joint is not blocked by its own piece.</summary>
    private static (int Row, int Column) SetPosByDir(TarvelWidget widget, ArrowDirector arrow) =>
        CollectionHelper.GetRandomItem(WidgetData.FilledCells(widget.config)
            .GroupBy(cell => cell.Row, (_, cells) => arrow == ArrowDirector.Left ? cells.Last() : cells.First())
            .ToList());

    private static (int Row, int Column) SelectPropBlockPos(TarvelWidget widget)
    {
        var cells = WidgetData.FilledCells(widget.config).ToList();
        return cells[Chance.Rules.Range(0, cells.Count)];
    }

    private void InitBlockData(BlockData data, BlockTypeStruct element)
    {
        switch (data.Type)
        {
            case BlockType.ColorChange:
                data.currentColor = CollectionHelper.GetRandomItem(levelInfo.BlockColors);
                break;
            case BlockType.RandomColor:
                data.currentColor = GivenOrAny(element.blockColor, levelInfo.RandomColorList);
                break;
            case BlockType.PigmentBlock:
                var wanted = levelInfo.RemainGoals(BlockType.PaintCan).ConvertAll(goal => goal.paintColor);
                data.currentPaintColor =
                    GivenOrAny(element.paintColor, wanted.Count > 0 ? wanted : levelInfo.RandomPigmentBlockColorList);
                break;
            case BlockType.SpecialBomb:
                data.arrowDir = GivenOrAny(element.bombDir, BombDirections);
                break;
            case BlockType.JigsawPuzzle:
                data.jigsawPuzzleDir = element.jigsawPuzzleDir;
                break;
        }
    }

    private static T GivenOrAny<T>(T given, IReadOnlyList<T> choices)
        where T : struct, Enum => given.Equals(default(T)) ? CollectionHelper.GetRandomItem(choices) : given;
}
