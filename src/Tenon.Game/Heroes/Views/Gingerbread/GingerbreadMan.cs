/*
 * Runs the cookie skill. PreRelease chooses the blocks, the timeline's events add the sounds and
 * effect of the leap, and OnRelease makes a cookie that flies and wobbles at the same time. The
 * base release waits for the end of the wobble, when the cookie bursts. While IsUIShowed is set no
 * cookie is made.
 */
namespace Tenon.Game;

/// <summary>Throws a cookie at the board. It wobbles and bursts, and sweets roll the rows away.</summary>
public sealed partial class GingerbreadMan : SkillHero<GingerbreadAssetDataBase>
{
    public const string AssetName = "gingerbread";

    private const float fps = 30;
    private const float CookieUnit = 200;
    private const float ThrowSeconds = 0.4f;
    private const float SpecialHitDelay = 1;

    /// <summary>The cookie's squash and stretch, in two-hundredths of its size.</summary>
    private static readonly (float Width, float Height, int Frames)[] Wobble =
        [(85, 85, 3), (447, 401, 5), (260, 237, 4), (347, 285, 4), (263, 228, 4), (316, 266, 3), (266, 240, 2), (0, 0, 2)];

    public override void PreRelease()
    {
        base.PreRelease();
        CalculateSelectBlocks();
    }

    public void OnJumpUp()
    {
        if (!IsUIShowed)
        {
            GetHeroSkillEffect(assetDataBase.heroReleaseEffect, Node.Position);
            PlaySound(SoundConstants.HeroSkillRelease);
        }
    }

    public void OnJumpDown() => PlaySound(SoundConstants.GingerbreadManDropdown);

    public override void OnRelease()
    {
        if (!IsUIShowed)
        {
            PlaySound(SoundConstants.LollipopEffect, 0.5f);
            CreateCookies();
            TryEliminateSpecialElement(SpecialHitDelay);
        }
    }

    private void CreateCookies()
    {
        var cookie = NewCookie().Scaled(0.01f);
        cookie.SetParent(this);
        cookie.Node.Position = showCookiesPoint.Position;
        // The flight runs beside the wobble and not within its sequence. Its 0.4 s equal 12
        // frames, so the cookie arrives as the third step (3 + 5 + 4) ends.
        cookie.JumpTo(boardZone.Node.Position, height: 1, jumps: 1, ThrowSeconds);

        var cookiesTween = Tween.Sequence(this);
        foreach (var (width, height, frames) in Wobble)
        {
            // The first step, 85 / 200, is a scale of 0.425. The closing step of 0 shrinks the
            // cookie away before it is destroyed.
            cookiesTween.Then(cookie.ScaleTo(new Vector2(width, height) / CookieUnit, frames / fps, Ease.InSine));
        }

        cookiesTween.OnComplete(() =>
        {
            // The burst needs the cookie's position, so it comes before Destroy.
            GetHeroSkillEffect(assetDataBase.heroReleaseEffect, cookie.Node.Position);
            cookie.Destroy();
            base.OnRelease();
        });
    }
}
