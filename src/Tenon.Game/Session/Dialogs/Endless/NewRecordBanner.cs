/*
 * Plays one sequence as soon as it is enabled: the banner pops up, swells and settles, then flies
 * to the trophy while it fades and shrinks. At the end it has the HUD create the new trophy and
 * destroys itself.
 */
namespace Tenon.Game;

/// <summary>Announces, in the middle of play, that the best score has been passed, and then shrinks into the trophy.</summary>
public sealed class NewRecordBanner : Component
{
    /// <summary>
    /// Equals the length of the steps before the flight, 0.2 + 0.3 + 0.3 + 0.3 + 0.3 = 1.4, so the
    /// banner leaves just as it settles. If one of those steps changes, this must follow.
    /// </summary>
    private const float LeaveAtSeconds = 1.4f;
    private const float LeaveSeconds = 0.6f;

    private Node banner = null!;

    protected override void OnEnable()
    {
        var hud = MainGameController.Instance.mainGameUIController;
        // Without a trophy on the HUD the banner's own place is the target, so it only sinks by
        // 0.1 while it fades.
        var trophy = (hud.newTrophy?.Node ?? banner).Position - new Vector2(0, 0.1f);
        Tween.Sequence(this)
            .Wait(0.2f)
            .Then(banner.Scaled(0).ScaleTo(1, 0.3f, Ease.OutBack))
            .Then(banner.ScaleTo(1.2f, 0.3f, Ease.OutSine))
            .Wait(0.3f)
            .Then(banner.ScaleTo(1, 0.3f, Ease.InSine))
            .Insert(LeaveAtSeconds, banner.MoveTo(trophy, LeaveSeconds))
            .With(banner.FadeTo(0, LeaveSeconds))
            .With(banner.ScaleTo(0.2f, LeaveSeconds))
            .OnComplete(() =>
            {
                hud.CreateNewTrophy(true);
                this.Destroy();
            });
    }

    [Template("Prefabs/UI/LevelModel/NewRecordEffect")]
    private void Build() => Add(
        Celebration.Firework(0.3f, 0).At(-280, 420),
        Celebration.Firework(0.55f, 4).At(280, 420),
        banner = Kit.Group(
            Celebration.Rays(640).At(0, 150),
            new Image("results/cup").Scaled(0.7f).At(0, 190),
            Celebration.Banner("banner_record", "new_record", Theme.Edge(Tone.Plum)).Scaled(0.8f)).At(0, 160));
}
