/*
 * Loads a fixed set of sprites into read-only fields as the instance is created, so touching
 * Instance is enough to load them. Numbered pictures go through Series into arrays whose index
 * carries a meaning, such as a digit or a combo length. The hero heads are the exception and wait
 * for their first read. Besides the pictures it keeps one Greying per board row, handed out by
 * GetGrayMaterialByRow and set back together by ResetGrayMaterials.
 */
namespace Tenon.Game;

/// <summary>The single sprites that many screens share, and the grey fade of each board row.</summary>
public sealed class SpritesVars : Singleton<SpritesVars>
{
    /// <summary>
    /// Sets the length of scoreLabel: combos of 2 to 20 lines make 19 entries, and a longer combo
    /// would index past the end.
    /// </summary>
    private const int MostLinesInOneMove = 20;
    /// <summary>
    /// Plaque pictures exist for combo_2 to combo_5; raising this number needs a further picture
    /// for each step.
    /// </summary>
    private const int ComboPlaques = 4;

    // Switches
    public readonly Sprite onMusicSprite = Sprite.Load("ui/icon_music");
    public readonly Sprite offMusicSprite = Sprite.Load("ui/icon_music_off");
    public readonly Sprite onSoundSprite = Sprite.Load("ui/icon_sound");
    public readonly Sprite offSoundSprite = Sprite.Load("ui/icon_sound_off");

    // Tutorial hands
    public readonly Sprite guideHandNormal = Sprite.Load("session/hand");
    public readonly Sprite guideHandClick = Sprite.Load("session/hand_press");
    public readonly Sprite propGuideHandNormalSprite = Sprite.Load("session/prop_hand");
    public readonly Sprite propGuideHandPressSprite = Sprite.Load("session/prop_hand_press");

    // The game page
    public readonly Sprite tenMidSprite = Sprite.Load("session/board_10");
    public readonly Sprite eightMidSprite = Sprite.Load("session/board_8");
    public readonly Sprite policeTenMidSprite = Sprite.Load("session/board_prison_10");
    public readonly Sprite policeEightMidSprite = Sprite.Load("session/board_prison_8");
    public readonly Sprite bossLevelTitleSprite = Sprite.Load("session/title_boss");
    public readonly Sprite commonLevelTitleSprite = Sprite.Load("session/title_common");

    // Elements. The "leaf" is the magnet and the "butterfly" the timer bomb, here and among the goal icons.
    public readonly Sprite blockLeftNormalImage = Sprite.Load("blocks/wood");
    public readonly Sprite starElementSprite = Sprite.Load("blocks/star");
    public readonly Sprite leafElementSprite = Sprite.Load("blocks/magnet");
    public readonly Sprite butterflyElementSprite = Sprite.Load("blocks/bomb_clock");
    public readonly Sprite specialElementSprite = Sprite.Load("blocks/special");
    public readonly Sprite randomElementSprite = Sprite.Load("blocks/random");
    public readonly Sprite fixedBlockElementSprite = Sprite.Load("blocks/fixed");
    /// <summary>
    /// Uses the goal picture, the same path that SpriteAssetData loads for its lockblock goal.
    /// </summary>
    public readonly Sprite lockedAllBlockElementSprite = Sprite.Load("goals/lockblock");
    public readonly Sprite lockedC1BlockElementSprite = Sprite.Load("blocks/lock_body");
    public readonly Sprite lockedC2BlockElementSprite = Sprite.Load("blocks/lock_shackle");
    public readonly Sprite keyBlockElementSprite = Sprite.Load("blocks/key");
    public readonly Sprite ToyBlockSprite = Sprite.Load("blocks/toy");
    public readonly Sprite BarrelBlockSprite = Sprite.Load("blocks/barrel");

    // Goal icons
    public readonly Sprite iceTargetSprite = Sprite.Load("goals/ice");
    public readonly Sprite bubbleTargetSprite = Sprite.Load("goals/bubble");
    public readonly Sprite starTargetSprite = Sprite.Load("goals/star");
    public readonly Sprite leafTargetSprite = Sprite.Load("goals/magnet");
    public readonly Sprite butterflyTargetSprite = Sprite.Load("goals/timerbomb");
    public readonly Sprite specialTargetSprite = Sprite.Load("goals/specialblock");
    public readonly Sprite diceTargetSprite = Sprite.Load("goals/dice");

    /// <summary>The plaque for a combo of c lines is at c - 2. The longest combos share the last picture.</summary>
    public readonly Sprite[] scoreLabel = Series(MostLinesInOneMove - 1, i => $"session/combo_{Math.Min(i, ComboPlaques - 1) + 2}");

    /// <summary>
    /// The index is the digit itself, here and in ScoreSprite.
    /// </summary>
    public readonly Sprite[] ScoreNum = Series(10, digit => $"session/digit_{digit}");
    public readonly Sprite[] ScoreSprite = Series(10, digit => $"session/digit_gold_{digit}");
    /// <summary>
    /// The index is one less than the number in the file name: dice_1 is at 0 and dice_6 at 5.
    /// </summary>
    public readonly Sprite[] diceElementSprites = Series(6, i => $"blocks/dice_{i + 1}");

    /// <summary>
    /// Filled on demand, so it holds only the rows that have been asked for.
    /// </summary>
    private readonly Dictionary<int, Greying> grayMaterialDict = [];

    /// <summary>The heroes' heads, by hero id.</summary>
    public Sprite[] heroSprites => field ??= [.. HeroAssetManager.Instance.heroHeads.Select(head => head.sprite)];

    /// <summary>Lets the splash force the load.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// Every call for the same row returns the same object, so a change to its Amount reaches all
    /// who hold it.
    /// </summary>
    public Greying GetGrayMaterialByRow(int row) =>
        grayMaterialDict.TryGetValue(row, out var material) ? material : grayMaterialDict[row] = new Greying(0);

    /// <summary>
    /// Changes the objects in place and keeps the dictionary. Clearing it would hand out new
    /// objects while views still held the old ones, which would no longer follow their row.
    /// </summary>
    public void ResetGrayMaterials()
    {
        foreach (var material in grayMaterialDict.Values)
        {
            material.Amount = 0;
        }
    }

    /// <summary>
    /// Calls the path function with 0 to count - 1, so a series that starts at another number adds
    /// its own offset.
    /// </summary>
    private static Sprite[] Series(int count, Func<int, string> path) =>
        [.. Enumerable.Range(0, count).Select(i => Sprite.Load(path(i)))];
}
