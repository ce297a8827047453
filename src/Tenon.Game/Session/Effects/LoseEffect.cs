/*
 * Show slides the banner in while the shade darkens, holds both for 1.3 seconds, reverses them and
 * destroys the component, so an instance serves for one showing of 2.1 seconds.
 */
namespace Tenon.Game;

/// <summary>The banner that drops over the board when a daily game is lost.</summary>
public sealed partial class LoseEffect : Component
{
    /// <summary>
    /// Both the starting height and the height it leaves to.
    /// </summary>
    private const float AwayY = 2400;

    private static readonly string[] imgSprite = ["session/lose_banner", "session/lose_banner_hard"];

    private Box blackBg = null!;
    private Image contentImg = null!;

    public void Show(bool hard)
    {
        contentImg.Sprite = Sprite.Load(imgSprite[hard ? 1 : 0]);
        this.KillTweens();
        Tween.Sequence(this)
            .Then(contentImg.LocalMoveYTo(0, 0.5f, Ease.OutQuart))
            .With(blackBg.FadeTo(0.7f, 0.5f))
            .Wait(1.3f)
            .Then(contentImg.LocalMoveYTo(AwayY, 0.3f, Ease.OutQuart))
            .With(blackBg.FadeTo(0, 0.3f))
            .OnComplete(this.Destroy);
    }
}
