/*
 * Shows the lives left and sells a refill for coins. Level starts call ShowIfOutOfLives, which
 * opens the dialog and leaves it a callback to run after closing; ShowDialog opens it without one.
 * A refill takes the coins, fills the lives through EnergyManager and closes, while the count on
 * the panel follows the ENERGY_COUNT_CHANGE event.
 */
namespace Tenon.Game;

/// <summary>Offers a refill of lives for coins.</summary>
public sealed class EnergyDialog : Dialog
{
    private const string TemplateName = "GetEnergyDialog";
    /// <summary>
    /// The height of the panel's top edge at rest, since Build puts its pivot there.
    /// </summary>
    private const float RestingY = 604;

    private readonly Label titleText = Kit.Title("lives");
    private readonly Label countText = Kit.Number("", 130).Outlined(Theme.Edge(Tone.Berry)).At(0, 14);
    private KitButton refillButton = null!;
    private Action? afterwards;

    public static void ShowDialog() => DialogUtil.ShowDialog(TemplateName);

    /// <summary>The one check before a level begins: with lives in use and none left, lives are offered instead.</summary>
    /// <param name="afterwards">Runs once the offer has gone, whether it brought lives or not.</param>
    /// <returns>True when no level may start, and the dialog has opened instead.</returns>
    public static bool ShowIfOutOfLives(Action? afterwards = null)
    {
        if (!EnergyManager.IsOutOfLives)
        {
            return false;
        }

        if (DialogUtil.ShowDialog(TemplateName) is EnergyDialog dialog)
        {
            dialog.afterwards = afterwards;
        }

        // The answer depends on the lives alone, so the caller must not start the level even if no
        // dialog came up.
        return true;
    }

    /// <summary>
    /// The caller's own callback runs first, then the one left by ShowIfOutOfLives.
    /// </summary>
    public override void Close(Action? onComplete, bool isCloseAnim = true) => base.Close(
        () =>
        {
            onComplete?.Invoke();
            afterwards?.Invoke();
        },
        isCloseAnim);

    /// <summary>The panel drops in from above the screen.</summary>
    public override void ShowAppearance()
    {
        // The start lies one panel height above the screen's top edge. On a screen 2000 high, a
        // panel of 1120 has its top at 2120 and its bottom at 1000, just out of view.
        frameImage.Faded(1).Scaled(1).At(0, Screen.Height / 2 + frameImage.Size.Y);
        mainTween = Tween.Sequence(this)
            .Then(frameImage.LocalMoveYTo(RestingY, 0.5f, Ease.OutQuart))
            .With(background.FadeTo(BgAlpha, 0.25f))
            .OnComplete(() => isAnimationTranslate = false);
    }

    protected override void OnFirstFrame()
    {
        // The event tells only of changes, so the first count is read directly.
        ShowCount(EnergyManager.Instance.Hearts);
        refillButton.Caption.Text = $"{EnergyManager.EnergyCost}";
        Reg.EventDispatcher.AddEventListener(AppEventType.ENERGY_COUNT_CHANGE, OnCountChanged);
        FirebaseAnalyticsUtil.SendUserEvent("Energy_dialog_show");
    }

    protected override void OnDestroy() => Reg.EventDispatcher.RemoveEventListener(AppEventType.ENERGY_COUNT_CHANGE, OnCountChanged);

    private void OnCountChanged(AppEvent appEvent) => ShowCount(appEvent.GetValue<int>());

    private void ShowCount(int lives)
    {
        countText.Text = $"{lives}";
        // At five lives or more the title is left as it is, so a refill changes the number but not
        // the question above it.
        if (lives < EnergyManager.MaxHeartCount)
        {
            titleText.Text = LocalizedText.Text(lives <= 0 ? "out_of_lives_q" : "more_lives_q");
        }
    }

    private void OnRefillClick()
    {
        // This comes before the payment, so full lives cost nothing. It also protects extra lives,
        // because RefillHearts sets the count to exactly five and would turn seven into five.
        if (EnergyManager.Instance.IsHeartsFull())
        {
            return;
        }

        FirebaseAnalyticsUtil.SendUserEvent("Energy_dialog_refill");
        if (UserData.Instance.Coins < EnergyManager.EnergyCost)
        {
            // The dialog is not closed here, so the player can press refill again after buying
            // coins.
            ShopDialog.ShowDialog();
            return;
        }

        // The check above guarantees enough coins: exactly 100 leaves 0.
        UserData.Instance.ReduceCoins(EnergyManager.EnergyCost);
        EnergyManager.Instance.RefillHearts();
        Close();
    }

    private void OnCloseClick()
    {
        Close();
        FirebaseAnalyticsUtil.SendUserEvent("Energy_dialog_close");
    }

    [Template(DialogUtil.Folder + TemplateName)]
    private void Build()
    {
        // The caption starts empty and gets the price in OnFirstFrame; the plus icon is replaced
        // by a coin on the next line.
        refillButton = Kit.Button(null, Tone.Leaf, OnRefillClick, width: 440, icon: "plus").Named("Refill");
        refillButton.Glyph.Sprite = Sprite.Load("ui/coin");
        BuildPanel(900, 1120, titleText, Kit.CloseButton(OnCloseClick),
            Kit.Card(780, 640,
                HomeKit.Showpiece(Kit.Picture("ui/heart", 330).Holding(countText), raysSize: 440).At(0, 80),
                Kit.Body("next_life", height: 64, size: 42).At(0, -170),
                Kit.Text("", 68, Theme.DarkInk).At(0, -246).Carrying(new EnergyCountDown())).At(0, 120),
            Kit.Heading("refill_lives", size: 48).At(0, -272),
            refillButton.At(0, -416));
        // ShowAppearance and RestingY both count from the top edge. At 604, a panel 1120 high
        // reaches down to -516.
        frameImage.Pivoted(Anchor.Top);
    }
}
