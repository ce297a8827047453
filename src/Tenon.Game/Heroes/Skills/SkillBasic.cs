namespace Tenon.Game;

/// <summary>
/// A hero's charge meter and what it does to the board. The model changes at the tap, the picture at the release moment.
/// </summary>
public abstract class SkillBasic
{
    private int skillProgress;

    public GameCore gameCore { get; private set; } = null!;

    public BoardZone boardZone { get; private set; } = null!;

    public HeroData heroData { get; private set; } = null!;

    public heroLevelData heroLevelData => heroData.HeroLevelData;

    /// <summary>May exceed 1.</summary>
    public float fillProgress => (float)skillProgress / heroLevelData.releaseNeedCount;

    public bool fillComplete => skillProgress >= heroLevelData.releaseNeedCount;

    /// <summary>Binds the skill to a new level, with an empty meter.</summary>
    public void Init(GameCore core, BoardZone board, HeroData hero)
    {
        (gameCore, boardZone, heroData) = (core, board, hero);
        Reset();
    }

    public void Reset() => skillProgress = 0;

    public virtual void SaveBitByBit(int units) => skillProgress += units;

    /// <summary>At the tap: changes the board's model.</summary>
    public virtual void PreRelease()
    {
    }

    /// <summary>At the animation's release moment: shows the change.</summary>
    public abstract void ReleaseSkill();
}
