/*
 * Tests the level rules by breaking valid data in one place and checking that the breach names the
 * right file and field. Single levels go through LevelRules, the set of all levels through
 * CampaignRules, and the endless lessons through EndlessRules. The data is read from the real
 * files, so a level that breaks a rule by itself also fails here. Levels are parsed afresh for
 * each test case, which lets a test change them freely.
 */
using System.IO;

namespace Tenon.Tests;

public sealed class LevelRulesTests
{
    /// <summary>
    /// These ids pick real levels with the features the faults need. A fault that edits widgets,
    /// guide fields or a branch limit works only on a level that has them.
    /// </summary>
    private static readonly LevelId Plain = new(LevelLine.Main, 2);
    private static readonly LevelId Tutorial = new(LevelLine.Main, 1);
    private static readonly LevelId Preset = new(LevelLine.Main, LevelRules.PresetTrayLevel);
    private static readonly LevelId Prison = new(LevelLine.Branch, 12);
    private static readonly LevelId Moves = new(LevelLine.Branch, 13);
    private static readonly LevelId Jigsaw = new(LevelLine.Jigsaw, 1);

    /// <summary>
    /// Each entry pairs a level with the one field its fault must be reported under, and the change
    /// that causes it. The reported field can differ from the edited one: a lock without keys is
    /// added as a block but reported under Goals. A new entry must break one rule only, because a
    /// second field in the result fails the test.
    /// </summary>
    private static readonly Dictionary<string, (LevelId Level, string Field, Action<MainGameLevelData> Spoil)> Faults = new()
    {
        ["nine wide"] = (Plain, "Width", level => level.Width = 9),
        ["no interval"] = (Plain, "ElementInterval", level => level.ElementInterval = []),
        ["no goal"] = (Plain, "Goals", level => level.Goals = []),
        ["a variant on the main line"] = (Plain, "branchType", level => level.branchType = BranchType.LimitTime),
        ["a cell outside"] = (Plain, "AllBlock", level => level.WithCell(8, 0, _ => { })),
        ["a goal kind set as a block"] = (Plain, "Type", level => level.WithCell(0, 7, cell => cell.Type = BlockType.Vine)),
        ["a cell in the last column that a number names"] = (Plain, "AllBlock", level => level.WithCell(int.MaxValue, 0, _ => { })),
        ["a barrel of -2 by -2"] = (
            Plain, "AllBlock", level => level.WithCell(0, 7, cell => (cell.Type, cell.SizeW, cell.SizeH) = (BlockType.Barrel, -2, -2))),
        ["an unknown cover"] = (Plain, "AllBlock", level => level.WithCover(0, 7, (CoverType)99)),
        ["an interval of no deals"] = (Plain, "ElementInterval", level => level.ElementInterval = [0]),
        ["an interval below 0"] = (Plain, "ElementInterval", level => level.ElementInterval = [-1]),
        ["an unknown way of rolling"] = (Plain, "MoveType", level => level.MoveType = (BoardMoveType)99),
        ["more ice asked for than there is"] = (
            Plain, "Goals", level => level.WithCover(0, 7, CoverType.Ice, 2).WithGoal(BlockType.Ice, 2)),
        ["a lock without keys"] =
            (Plain, "Goals", level => level.WithCell(0, 0, cell => cell.Type = BlockType.LockBlock)
                .WithGoal(BlockType.LockBlock, 1)),
        ["ice asked for in two colours"] = (
            Plain, "Goals", level => level.WithCover(0, 7, CoverType.Ice).WithCover(1, 7, CoverType.Ice)
                .WithGoal(BlockType.Ice, 1).WithGoal(BlockType.Ice, 1, BlockColor.Red)),
        ["a jigsaw shape in the tray"] = (Preset, "Widgets", level => level.Widgets[0].Id = 31),
        ["more special blocks asked for than the moves bring"] = (
            Moves, "branchLimitValue", level => level.WithGoal(BlockType.SpecialBlock, 6).ElementTypes.Add(BlockType.SpecialBlock)),
        ["a tutorial where any drop is let through"] = (
            new LevelId(LevelLine.Main, 30), "IsGuide", level => (level.IsGuide, level.GuideType) = (true, BlockType.Butterfly)),
        ["colours dealt from no list"] = (Plain, "RandomColorList", level => level.ElementTypes.Add(BlockType.RandomColor)),
        ["rolling but not hard"] = (Plain, "IsBoss", level => level.MoveType = BoardMoveType.Vertical),
        ["a basket that rolls"] =
            (Plain, "AllBlock", level => level.WithRolling(BoardMoveType.Horizontal).AllBlock.Add(Legend.Read('F', 0, 0))),
        ["a tutorial piece that does not fit"] = (Tutorial, "GuidePos", level => level.GuidePos++),
        ["an open cell"] = (Prison, "AllBlock", level => level.AllBlock.RemoveAll(block => block.Type == BlockType.Normal)),
        ["too few moves to revive"] = (Prison, "branchLimitValue", level => level.branchLimitValue = 9),
        ["a wrong hint"] = (Jigsaw, "FixedWidgets", level => level.FixedWidgets[0].HintIndex++),
        ["two first pieces"] = (Jigsaw, "PutDownIndex", level => level.FixedWidgets[1].PutDownIndex = 0),
    };

    /// <summary>
    /// Only the names go to the test runner, since it can't serialise the delegates. The test looks
    /// the rest up by name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ABreachNamesItsFileAndField(string fault)
    {
        var (id, field, spoil) = Faults[fault];
        var level = Read(id);
        // The level must pass before it is spoilt, so that the breach below can come only from the
        // change.
        Assert.Empty(LevelRules.Check(id, level));

        spoil(level);
        // One fault may be found at several cells, so repeated pairs of file and field count once.
        Assert.Equal([(id.ResourcePath, field)], LevelRules.Check(id, level).Select(breach => (breach.File, breach.Field))
            .Distinct());
    }

    [Fact]
    public void LivesThatOverflowWhenSummedAreCountedAsEndless()
    {
        var level = Read(Plain).WithGoal(BlockType.FruitBasket, 3);
        // Two baskets of int.MaxValue lives sum to 4294967294, which wraps to -2 in an int. That
        // would look like fewer than the 3 asked for and give a false Goals breach.
        level.AllBlock = [Legend.Read('F', 0, 0), Legend.Read('F', 4, 0)];
        level.AllBlock.ForEach(basket => basket.Life = int.MaxValue);
        Assert.DoesNotContain(LevelRules.Check(Plain, level), breach => breach.Field == "Goals");
    }

    [Fact]
    public void SamenessIsABreach()
    {
        var levels = LevelId.All.ToDictionary(id => id, Read);
        // Level 51 becomes the very same object as level 50, goals included, yet only its AllBlock
        // is reported. Level 52 keeps its own blocks and shares just the goals, which gives the
        // second breach.
        levels[new LevelId(LevelLine.Main, 51)] = levels[new LevelId(LevelLine.Main, 50)];
        levels[new LevelId(LevelLine.Main, 52)].Goals = levels[new LevelId(LevelLine.Main, 50)].Goals;

        Assert.Equal(
            [("Level_51", "AllBlock"), ("Level_52", "Goals")],
            CampaignRules.Check(levels).Select(breach => (Path.GetFileName(breach.File), breach.Field)));
    }

    /// <summary>
    /// The first row adds a cell to the lesson's board, the second turns its piece and the third
    /// swaps the piece for another. The first two are reported under AllBlock and the last under
    /// widgets.
    /// </summary>
    [Theory]
    [InlineData(1, "\"AllBlock\": [", "\"AllBlock\": [{\"X\": 0, \"Y\": 0},", "AllBlock")]
    [InlineData(2, "\"RotationIndex\": 1", "\"RotationIndex\": 0", "AllBlock")]
    [InlineData(3, "\"Id\": 10", "\"Id\": 9", "widgets")]
    public void AnEndlessLessonMustFitAtItsCellAndClearTheBoard(int step, string text, string spoilt, string field)
    {
        var lesson = $"ChallengeGuide/Ten/guide_{step}";
        Assert.Empty(EndlessRules.Check(TestApp.Library.ReadText));

        // Only the lesson under test is altered; the other paths read through unchanged. If the
        // searched text no longer occurs in the lesson, Replace changes nothing and the test fails
        // for want of a breach.
        var breaches = EndlessRules.Check(path => path == lesson
            ? TestApp.Library.ReadText(path)?.Replace(text, spoilt)
            : TestApp.Library.ReadText(path));
        Assert.Equal([(lesson, field)], breaches.Select(breach => (breach.File, breach.Field)));
    }

    [Fact]
    public void AWayOfRollingLeftOutIsABreach()
    {
        var levels = LevelId.All.ToDictionary(id => id, Read);
        // Clearing the flag on each such level removes one way of rolling from the whole campaign,
        // while every level keeps a valid MoveType.
        foreach (var level in levels.Values.Where(level => level is { MoveType: BoardMoveType.Horizontal, isOpposite: true }))
        {
            level.isOpposite = false;
        }

        // Paths run one way however this is set, so it makes no new way.
        levels.Values.First(level => level.MoveType == BoardMoveType.CustomShapeRolling).isOpposite = true;

        // The breach belongs to the line as a whole, so it names the line's folder and not a level
        // file.
        Assert.Equal([(LevelLine.Main.Folder, "MoveType")], CampaignRules.Check(levels).Select(breach => (breach.File, breach.Field)));
    }

    private static MainGameLevelData Read(LevelId id) => LevelFile.Parse(File.ReadAllText(LevelFile.PathOf(id)));
}
