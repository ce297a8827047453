namespace Tenon.Game;

/// <summary>A skill that clears the cells its <see cref="SkillMatcher"/> chooses, just as a full line would.</summary>
public abstract class EliminateSeriesSkill : SkillBasic
{
    public List<HandleEliminateInfo> handleEliminateInfoList = [];

    private List<MatchInfo> matchInfos = [];

    public override void PreRelease() => gameCore.HandleHeroEliminate(heroData, out matchInfos, out handleEliminateInfoList);

    public override void ReleaseSkill()
    {
        boardZone.HeroEliminate(matchInfos, handleEliminateInfoList);
        ReleaseElimination(handleEliminateInfoList, heroData);
    }

    /// <summary>What the skill itself shows on the board. It runs before the board's chain takes its first step.</summary>
    protected virtual void ReleaseElimination(List<HandleEliminateInfo> results, HeroData hero)
    {
    }
}
