namespace Tenon.Game;

/// <summary>The card of an ordinary level: its goals beside a badge that tells a hard level from the rest.</summary>
public sealed partial class MainBranchUI : BranchPlayUI
{
    private Image titleImg = null!;

    public override void StartUp()
    {
        base.StartUp();
        var sprites = SpritesVars.Instance;
        titleImg.Sprite = branchPlay.levelInfo.IsBoss ? sprites.bossLevelTitleSprite : sprites.commonLevelTitleSprite;
    }
}
