namespace Tenon.Game;

/// <summary>The card of an ordinary level: its goals beside a badge that tells a hard level from the rest.</summary>
public class MainBranchUI : BranchPlayUI
{
    public Image titleImg = null!;

    public override void StartUp()
    {
        base.StartUp();
        var sprites = SpritesVars.Instance;
        titleImg.Sprite = branchPlay.levelInfo.IsBoss ? sprites.bossLevelTitleSprite : sprites.commonLevelTitleSprite;
    }

    protected override Image Build() => Kit.Plate(800, CardHeight,
        titleImg = new Image(SpritesVars.Instance.commonLevelTitleSprite).At(-390, FaceY),
        GoalContainer.Sized(660, CardHeight).At(16, FaceY));
}
