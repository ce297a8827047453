/*
 * Plays the reveal of a completed constellation. Show places the constellation's page on the sky
 * with its own night and frame hidden, and a sequence then brings in the ribbon and the frame
 * while the sky dims. When that ends, the dialog closes and passes on the context's CloseAction.
 */
namespace Tenon.Game;

/// <summary>Shows off a constellation that has just been completed, and closes by itself.</summary>
public sealed class ConstellationUnlockedDialog : ScreenDialog<ConstellationUnlockedDialogContext>
{
    private const float RevealAtSeconds = 0.7f;
    private const float RevealSeconds = 0.5f;

    private Image bg = null!;
    private Node topRect = null!;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog(ConstellationInfo constellationInfo, Action? closeAction)
    {
    }

    public override void Show()
    {
        base.Show();
        var page = ConstellationAssetManager.GetConstellationPrefab(dialogContext.ConstellationInfo.name)
            .Instantiate<ConstellationCell>(bg.Node);
        // Nothing below brings the page's night back, as the dialog has its own sky behind the
        // stars.
        page.rawImage.Alpha = 0;
        page.frameCanvasGroup.Faded(0);
        page.Setup(dialogContext.ConstellationInfo, null, null);
        // After 0.7 seconds the three changes run together for 0.5, so the dialog closes about 1.2
        // seconds after it starts.
        Tween.Sequence(this)
            .Wait(RevealAtSeconds)
            .Then(topRect.ScaleTo(1, RevealSeconds))
            .With(bg.FadeTo(0.4f, RevealSeconds))
            .With(page.frameCanvasGroup.FadeTo(1, RevealSeconds))
            .OnComplete(() => Close(dialogContext.CloseAction));
    }

    [Template(DialogUtil.Folder + nameof(ConstellationUnlockedDialog))]
    private void Build() => BuildPage(
        bg = new Image("constellation/sky").Stretched(),
        topRect = Kit.Ribbon(Kit.Title("congratulations"), width: 900).At(0, 700).Scaled(0).Node,
        Sparkles.Burst(reach: 620, count: 60),
        Sparkles.Twinkle(900, 900));
}
