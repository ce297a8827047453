/*
 * Builds the banner out of sight at AwayY over a fully transparent shade, the state that Show
 * animates from.
 */
namespace Tenon.Game;

public sealed partial class LoseEffect
{
    public const string TemplatePath = "Prefabs/UI/Elements/Effect/LoseEffect";

    [Template(TemplatePath)]
    private void Build() => this.Stretched().Holding(
        blackBg = new Box(Theme.Shade.WithAlpha(0)).Stretched(),
        contentImg = new Image(imgSprite[0]).At(0, AwayY).Holding(Kit.Heading("game_over", 660, 80).At(0, 4)));
}
