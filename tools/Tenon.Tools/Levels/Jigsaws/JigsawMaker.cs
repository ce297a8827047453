/*
 * Builds jigsaw levels by choosing an outline, cutting it into pieces and making the cells around
 * it a border. Bridge takes its outline from a recipe, while Make searches for one of a size that
 * suits the level's place in its line. Both cut through Cut and finish in LevelOf, which records
 * the outline as used. Because Make skips used outlines, its result depends on the levels made
 * earlier by the same maker, and the order of calls matters.
 */
namespace Tenon.Tools;

/// <summary>Makes jigsaws, each with an outline that no earlier one had.</summary>
internal sealed class JigsawMaker(IEnumerable<Figure> silhouettes)
{
    public const int Width = 10;

    /// <summary>The columns of the tray that are on the screen.</summary>
    public const int TrayColumns = 19;

    private const int FewestPieces = 3;
    private const int MostPieces = 11;
    private const int LevelsPerSilhouette = 6;
    private const int TriesPerOutline = 40;

    private const float CellsPerBridgePiece = 4.6f;

    /// <summary>The size of the gap for each number of pieces. They get larger, until the tray has no more room for that.</summary>
    private static readonly int[] Areas = [12, 17, 23, 29, 34, 38, 41, 43, 44];

    private readonly List<UInt128> spareSilhouettes = [.. silhouettes.Select(Outlines.Of).OrderBy(outline => outline.Count())];
    private readonly HashSet<UInt128> used = [];

    /// <summary>A side level's jigsaw, whose outline the plan names.</summary>
    public MainGameLevelData Bridge(Recipe recipe)
    {
        var outline = Outlines.Of(recipe.Board);
        // An outline of 23 cells gives 23 / 4.6 = 5 pieces. If that cannot be cut, one piece more
        // is tried before giving up.
        var (count, chance) = ((int)MathF.Round(outline.Count() / CellsPerBridgePiece), new Chance(recipe.Level.Number));
        var pieces = Cut(outline, count, chance) ?? Cut(outline, count + 1, chance)
            ?? throw new FormatException($"{recipe.Level}: {recipe.Board.Name} cannot be cut into pieces that fit the tray.");
        return LevelOf(recipe.Level, outline, pieces);
    }

    public MainGameLevelData Make(LevelId level)
    {
        // The sign keeps a master level from sharing its number, and so its Chance, with a level
        // of another line.
        var chance = new Chance(level.Line == LevelLine.Master ? -level.Number : level.Number);
        var count = PieceCount(level);
        var area = Areas[count - FewestPieces];
        // Only every sixth level may take a silhouette, and only one of nearly the right size: 7
        // pieces want 34 cells, give or take 7 / 2 + 1 = 4.
        var drawn = spareSilhouettes.Where(
            outline => level.Number % LevelsPerSilhouette == 0 && Math.Abs(outline.Count() - area) <= count / 2 + 1);
        // Silhouettes come first, smallest first. The symmetric outlines are drawn lazily from the
        // same Chance as the cuts, so listing them in advance would change the levels.
        foreach (var outline in drawn.Concat(Outlines.Symmetric(area, chance)).Where(outline => !used.Contains(outline)))
        {
            if (Cut(outline, count, chance) is { } pieces)
            {
                return LevelOf(level, outline, pieces);
            }
        }

        throw new FormatException($"{level}: found no new outline for {count} pieces.");
    }

    /// <summary>The line grows quickly at first; every fifth jigsaw has a piece more and the next one a piece less.</summary>
    private static int PieceCount(LevelId level)
    {
        if (level.Line == LevelLine.Master)
        {
            // The last level of a chapter has 11 pieces and each one before it a piece less. A
            // chapter longer than 9 would fall below the start of Areas.
            return MostPieces - level.Line.ChapterLength + level.FileNumber;
        }

        var growth = MathF.Pow((float)level.Number / level.Line.Count, 0.55f);
        // Halfway along the line, growth is about 0.68 and steady is 3 + 5 = 8. At the end it is
        // 10, so only the swing reaches 11.
        var steady = FewestPieces + (int)((MostPieces - FewestPieces - 0.5f) * growth);
        var swing = (level.Number % 5) switch { 0 => 1, 1 => -1, _ => 0 };
        return Math.Clamp(steady + swing, FewestPieces, MostPieces);
    }

    /// <summary>
    /// Each try needs a new Tiler, since one keeps its pieces and its step count. Gives null when
    /// no try yields pieces that fit the tray.
    /// </summary>
    private static List<WidgetDataModel>? Cut(UInt128 outline, int count, Chance chance) =>
        Enumerable.Range(0, TriesPerOutline)
            .Select(_ => new Tiler(chance, count).Cut(outline))
            .FirstOrDefault(pieces => pieces != null && TrayWidth(pieces) <= TrayColumns);

    public static int TrayWidth(IEnumerable<WidgetDataModel> pieces) =>
        new TrayLayout([.. pieces.Select(piece => piece.Config).OrderByDescending(shape => shape[0].Length)]).Width;

    private MainGameLevelData LevelOf(LevelId id, UInt128 outline, List<WidgetDataModel> pieces)
    {
        // Recorded only once the cutting has succeeded, so an outline that failed stays open to
        // later levels.
        used.Add(outline);
        var level = new MainGameLevelData
        {
            Id = id.FileNumber,
            Width = Width,
            branchType = BranchType.Puzzle,
            Goals = [new Goal { type = BlockType.GrannyAndWC, total = 1 }],
            ElementInterval = [1],
            IsFixedWidget = true,
            FixedWidgets = pieces,
            AllBlock =
            [
                .. from cell in BoardExtension.Area(0, 0, Width, Width)
                   where !outline.Meets(CellSets.At(cell.x, cell.y))
                   orderby cell.y, cell.x
                   select new BlockData(cell.x, cell.y, BlockType.PuzzleBorder),
            ],
        };
        if (id == new LevelId(LevelLine.Jigsaw, 1))
        {
            AddTutorial(level);
        }

        return level;
    }

    private static void AddTutorial(MainGameLevelData level)
    {
        foreach (var (index, piece) in level.FixedWidgets.Index())
        {
            var (left, top) = piece.HintCorner(Width);
            piece.PutDownIndex = index;
            // The middle of the piece's box as a cell index: a piece 3 wide and 2 high with its
            // corner at (4, 3) gives 4 + 1 + (3 + 1) * 10 = 45.
            piece.GuideIndex = left + piece.Config[0].Length / 2 + (top + piece.Config.Length / 2) * Width;
        }

        (level.IsGuide, level.GuidePos) = (true, level.FixedWidgets[0].GuideIndex);
    }
}
