namespace Tenon.Game;

/// <summary>A level file. The field names are its JSON keys. Play changes the goals, cells and pieces, so parse it afresh.</summary>
public sealed class MainGameLevelData
{
    public int Id;
    public string Tip = "Collect ";

    /// <summary>The side of the board in cells: 8 or 10.</summary>
    public int Width = 8;

    /// <summary>A hard level, whose board rolls by <see cref="MoveType"/> each time the tray is empty.</summary>
    public bool IsBoss;

    public bool IsGuide;

    /// <summary>The element that the tutorial introduces.</summary>
    public BlockType GuideType;

    /// <summary>The index of the cell that the tutorial points at.</summary>
    public int GuidePos;

    public int correctTag;
    public bool IsRollingUp;

    /// <summary>Pieces come from <see cref="FixedWidgets"/>, in order, while any are left.</summary>
    public bool IsFixedWidget;

    public int v;

    /// <summary>The variant's limit, in moves or seconds.</summary>
    public int branchLimitValue = 50;

    public BranchType branchType;
    public BoardMoveType MoveType;
    public BoardRollingType RollingType;

    /// <summary>Roll left or up instead of right or down.</summary>
    public bool isOpposite;

    public List<Goal> Goals = [];

    /// <summary>The elements that dealt pieces may carry.</summary>
    public List<BlockType> ElementTypes = [];

    /// <summary>Deals from one element to the next; one entry is drawn each time.</summary>
    public List<int> ElementInterval = [];

    /// <summary>What a mystery block may turn into.</summary>
    public List<BlockType> RandomTypes = [];

    public List<BlockColor> BlockColors = [];
    public List<BlockColor> RandomColorList = [];
    public List<PaintColorType> RandomPigmentBlockColorList = [];
    public List<BlockData> AllBlock = [];
    public List<DecorData> AllDecors = [];

    /// <summary>The tutorial's pieces, or a preset first tray.</summary>
    public List<WidgetDataModel> Widgets = [];

    public List<WidgetDataModel> FixedWidgets = [];

    /// <summary>The rows or columns that roll when not all do.</summary>
    public List<int> RollingIndexList = [];

    public List<CustomRollingData> CustomRollingDataLis = [];
}
