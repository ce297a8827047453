/*
 * Runs a spin of the capsule machine from payment to opened egg. Show sets the price, egg looks,
 * coin counter and the button to display. A click plays a short press and then Spin, which starts
 * the twist, takes the coins and unlocks a random hero. The end of the twist calls
 * OnTwistedComplete, which drops a LotteryEgg; when that opens, its callback plays the light. The
 * outcome is thus settled before the animation, which only reveals it.
 */
namespace Tenon.Game;

/// <summary>
/// The capsule machine: coins for a random hero not yet owned. The hero is the player's from the moment the spin is paid.
/// </summary>
public sealed partial class CapsuleDialog : Dialog<CapsuleDialogContext>
{
    public const string FirstSpinKey = "first_capsule";

    private const int FirstPrice = 500;
    private const int FullPrice = 1000;
    private const float PressSeconds = 0.1f;
    private const float BlinkSeconds = 0.75f;
    private const float RewardDelay = 0.6f;

    private readonly Template resultEggPrefab = Resources.Template(LotteryEgg.TemplatePath)!;
    private int heroPrice = FullPrice;
    /// <summary>
    /// Covers only the press animation, from the click until Spin clears it. During the twist the
    /// button is blocked by Interactable instead.
    /// </summary>
    private bool isClicking;
    /// <summary>
    /// A count and not a flag: the button works again when the twist ends, so another spin can be
    /// paid while the previous egg is still opening.
    /// </summary>
    private int unopenedEggs;
    private HeroData resultHero = null!;
    private Sequence? bulbTween;

    /// <summary>From a paid spin until its egg has opened.</summary>
    public bool isRunning => unopenedEggs > 0;

    /// <summary>
    /// Filtered afresh on each read, because a spin changes what is owned. Heroes reached by level
    /// count as owned too.
    /// </summary>
    private static List<HeroData> HeroesLeft =>
        [.. HeroDataManager.Instance.AllHeroData.allHeroData.Where(hero => !HeroDataManager.Instance.IsUnLock(hero))];

    public static void ShowDialog(Action? onClose = null) =>
        DialogUtil.ShowDialogWithContext(nameof(CapsuleDialog), new CapsuleDialogContext(onClose), isHideBanner: false);

    public override void Show(Action? onComplete)
    {
        base.Show(onComplete);
        SetPrice();
        eggs.ForEach(egg => egg.Sprite = Sprite.Load(LotteryEgg.RandomLook()));
        ShowCoins(UserData.Instance.Coins);
        UserData.Instance.EvtMoneyChange += ShowCoins;
        CheckComingSoon();
    }

    public override void ShowAppearance() => FadeAppearance();

    public override void PlayCloseAnim(Action? onComplete) => FadeClose(onComplete);

    public override void Close() => Close(dialogContext.onClose);

    public override void Close(Action? onComplete, bool isCloseAnim = true)
    {
        // Closing in mid-twist cuts the show and its looping sound short, but the hero is kept,
        // since Spin has already unlocked it.
        StopTwist();
        base.Close(onComplete, isCloseAnim);
    }

    public override bool HandleBackEvent() => isRunning;

    public void OnClickClose() => Close();

    public void OnClickMoney()
    {
        if (isClicking || comingSoonButton.IsActive)
        {
            return;
        }

        isClicking = true;
        Tween.Sequence(this).Then(reduceBtn.ScaleYTo(0.85f, PressSeconds)).Then(reduceBtn.ScaleYTo(1, PressSeconds)).OnComplete(Spin);
    }

    /// <summary>Called by the twist's animation.</summary>
    public void OnTwistedComplete()
    {
        // The won hero is already unlocked, so this swaps in the coming-soon button if it was the
        // last one, or else starts the bulbs blinking again.
        CheckComingSoon();
        reduceBtn.Interactable = true;
        StopTwist();
        // The egg's callback runs later, when a new spin may have overwritten resultHero; the
        // local keeps this egg tied to its own hero.
        var hero = resultHero;
        var resultEgg = resultEggPrefab.Instantiate<LotteryEgg>(collectEggPoint.Parent)
            .At(collectEggPoint.AnchoredPosition + ChuteDrop);
        resultEgg.PreOpen(collectEggPoint.Position, Vector2.Zero, Node, () =>
        {
            unopenedEggs--;
            PlayLight(hero);
            After(RewardDelay, () => RewardHeroDialog.ShowDialog(new RewardHeroDialogContext(hero)));
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        UserData.Instance.EvtMoneyChange -= ShowCoins;
        StopTwist();
    }

    private static bool CheckMoneyEnough(int price)
    {
        var isEnough = UserData.Instance.Coins >= price;
        if (!isEnough)
        {
            CoinNotEnoughDialog.ShowDialog();
        }

        return isEnough;
    }

    private void Spin()
    {
        isClicking = false;
        // The press takes 0.2 s, in which the dialog may have been closed. Both checks come before
        // any coins are taken.
        if (isClosed || !CheckMoneyEnough(heroPrice))
        {
            return;
        }

        StartUp();
        // Must come before CapsuleHero, which marks the first spin as used and resets heroPrice.
        // On a first spin 500 is paid here and the price then becomes 1000; in the other order the
        // player would pay 1000.
        UserData.Instance.ReduceCoins(heroPrice);
        resultHero = CapsuleHero();
        HeroDataManager.Instance.UnLockHero(resultHero);
        Reg.EventDispatcher.DispatchEvent(AppEventType.REFRESH_HERO_LIST);
    }

    private void StartUp()
    {
        StopIdleAnimation();
        unopenedEggs++;
        reduceBtn.Interactable = false;
        machineAnimator.Enabled = true;
        AudioController.Instance.PlayLoopSound(SoundConstants.StartTwisted);
    }

    private void StopTwist()
    {
        // The animator's Enabled state tells whether a twist is running, so the twist's end, Close
        // and OnDestroy can all call this and the loop sound is stopped only once per twist.
        if (machineAnimator.Enabled)
        {
            machineAnimator.Enabled = false;
            AudioController.Instance.StopLoopSound();
        }
    }

    private HeroData CapsuleHero()
    {
        KVStorage.SetBool(FirstSpinKey, true);
        SetPrice();
        // With every hero owned the draw falls back to the whole table, so the range is not empty
        // as long as the table has heroes.
        List<HeroData> candidates = HeroesLeft is { Count: > 0 } left ? left : [.. HeroDataManager.Instance.AllHeroData.allHeroData];
        return candidates[Chance.Rules.Range(0, candidates.Count)];
    }

    private void SetPrice()
    {
        heroPrice = KVStorage.GetBool(FirstSpinKey, false) ? FullPrice : FirstPrice;
        sale.SetActive(heroPrice <= FirstPrice);
        reduceTxt.Text = $"{heroPrice}";
    }

    private void ShowCoins(int coins) => coinsTxt.Text = $"{coins}";

    private void CheckComingSoon()
    {
        var anyLeft = HeroesLeft.Count > 0;
        comingSoonButton.SetActive(!anyLeft);
        reduceBtn.SetActive(anyLeft);
        // Kills the old loop before a new one is made; otherwise each call would leave another
        // endless tween on the same bulbs.
        StopIdleAnimation();
        if (anyLeft)
        {
            PlayIdleAnimation();
        }
    }

    /// <summary>
    /// Folds all bulbs into one sequence at time 0, so they blink in step and a single Kill stops
    /// them all.
    /// </summary>
    private void PlayIdleAnimation() => bulbTween = bulbs
        .Aggregate(Tween.Sequence(this), (blink, bulb) => blink.Insert(0, bulb.Faded(0).FadeTo(1, BlinkSeconds, Ease.OutSine)))
        .Looped(Tween.Forever, LoopType.Yoyo);

    private void StopIdleAnimation()
    {
        bulbTween?.Kill();
        bulbs.ForEach(bulb => bulb.Alpha = 1);
    }
}
