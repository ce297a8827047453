/*
 * Plays one pick from first splash to result. Show starts two chains that run side by side:
 * CheckPick and WaterAnimation repeat the splash, while RequestDriftBottle fetches a result or
 * waits for an empty one. They meet in requestComplete, which GetBottle sets along with payment
 * and the outcome in dialogContext. The next CheckPick to see it, once enough splashes have
 * played, raises the bottle, and SetTitleAndButton then offers what can follow.
 */
namespace Tenon.Game;

/// <summary>One pick: the water splashes until a bottle comes up, or only a starfish.</summary>
public sealed partial class ReceiveDriftBottleDialog : ScreenDialog<ReceiveDriftBottleDialogContext>
{
    private const float ServerShare = 0.8f;
    private const float SplashSeconds = 1.2f;
    private const float RiseSeconds = 1;
    private const float RiseTiltDegrees = 10;

    private int pickCount;
    private bool requestComplete;

    private static DriftBottleManager Store => DriftBottleManager.Instance;

    /// <summary>The event is switched off, so this opens nothing.</summary>
    public static void ShowDialog(bool isHasFreeChance, Action? pickAgain, Action? refreshPickState, bool isForce)
    {
    }

    public override void Show()
    {
        base.Show();
        BottleScreens.ShowEventPicture(webBgImg, 1);
        // Plays the first splash at once, as nothing has been answered yet.
        CheckPick();
        RequestDriftBottle();
    }

    private void RequestDriftBottle()
    {
        // A forced pick always asks the server; the others do so eight times in ten.
        if (dialogContext.isForce || Chance.Rules.Value() < ServerShare)
        {
            new ApiReceiveDriftBottle(Node) { OnSuccess = RequestSuccess, OnError = RequestError }
                .Request(LoginHelper.GetLoginUserInfo());
        }
        else
        {
            // The rest find nothing new, after a delay of 1.5 to 4.5 seconds in place of the
            // server's answer.
            After(Chance.Rules.Range(1.5f, 4.5f), () => GetBottle(null));
        }
    }

    private void RequestSuccess(string reply) => GetBottle(reply);

    /// <summary>Nothing is charged or recorded for a pick that the server did not answer.</summary>
    private void RequestError(string message, int code) => Close();

    /// <param name="reply">The server's, if it was asked.</param>
    private void GetBottle(string? reply)
    {
        requestComplete = true;
        // Payment waits until here, so a request that fails closes the dialog before anything is
        // taken.
        if (!dialogContext.isForce)
        {
            PayForPick();
        }

        // Comes after the payment, so that the beach shows the count of free picks left.
        dialogContext.refreshPickState?.Invoke();
        dialogContext.message = string.IsNullOrEmpty(reply) ? null : DriftBottleMessage.Parse(reply);
        dialogContext.messageType = PickResult.NothingNew;
        // The test must come before the recording, which adds the letter to the history and so
        // makes it known. A letter the player already has keeps the result NothingNew and brings
        // up the starfish.
        if (dialogContext.message is { } message && Store.IsNewMessage(message))
        {
            dialogContext.messageType = PickResult.NewMessage;
            Store.RecordNewMessage(message);
        }
    }

    private void PayForPick()
    {
        // Runs for paid picks as well; only the coins depend on the flag settled when the pick was
        // made.
        Store.RecordFreePickChance(DriftBottleManager.Today);
        if (!dialogContext.isHasFreeChance)
        {
            UserData.Instance.ReduceCoins(DriftBottleManager.pickPrice);
            Reg.EventDispatcher.DispatchEvent(AppEventType.ADD_COINS);
        }
    }

    /// <summary>Splashes two to four times at least, and for as long as the answer takes.</summary>
    private void CheckPick()
    {
        // The limit is drawn afresh at each check and is 2, 3 or 4. Once the answer is in, two
        // splashes suffice one time in three, three splashes two times in three, and four always.
        // The earliest rise is thus after 2 * 1.2 = 2.4 seconds.
        if (requestComplete && pickCount >= Chance.Looks.Range(2, 5))
        {
            BottleAnimation();
        }
        else
        {
            WaterAnimation();
        }
    }

    private void WaterAnimation()
    {
        pickCount++;
        particleSystem.Play();
        After(SplashSeconds, CheckPick);
    }

    private void BottleAnimation()
    {
        pickBottleImg.Sprite = dialogContext.IsNewMessage
            ? BottleAssetManager.Instance.GetRandomBottleSprite()
            : Sprite.Load(starfishSprite);
        pickBottleImg.SetNativeSize();
        // Starts its own height below its resting place, which is why the sprite and its native
        // size are set first. The clipping hides what is under the waterline.
        pickBottleImg.At(0, -pickBottleImg.Node.Size.Y).Rotated(RiseTiltDegrees);
        // The ripple starts after a sixth of RiseSeconds and takes the other five sixths, so it
        // finishes together with the rise.
        Tween.Sequence(this)
            .Then(pickBottleImg.SlideYTo(0, RiseSeconds, Ease.OutBack))
            .With(pickBottleImg.RotateTo(0, RiseSeconds))
            .Insert(RiseSeconds / 6, rippleImg.ScaleTo(1, RiseSeconds * 5 / 6))
            .With(rippleImg.FadeTo(1, RiseSeconds * 5 / 6))
            .OnComplete(SetTitleAndButton);
    }

    private void SetTitleAndButton()
    {
        ShowTitle(dialogContext.IsNewMessage ? titles.Found : titles.NothingNew);
        // Asks again whether a free pick is left, because the context's flag describes the pick
        // just spent.
        var button = dialogContext.IsNewMessage ? openBtn
            : Store.IsHasFreePickChance(DriftBottleManager.Today) ? freePickBtn
            : paidPickBtn;
        button.Scaled(0).SetActive(true);
        button.ScaleTo(1, 0.5f, Ease.OutBack);
    }

    private void ShowTitle(string key) => title.Text = LocalizedText.Text(key);

    private void OnOpenClickEvent()
    {
        if (dialogContext.message is { } message)
        {
            Close();
            OpenDriftBottleDialog.ShowDialog(dialogContext);
            // Marks the letter read, so MyBottleCell will not show it as new.
            Store.ReadMessage(message);
        }
    }

    private void OnPickClickEvent()
    {
        // Checked before closing, so a player sent to the shop still has this dialog to come back
        // to.
        if (BottleScreens.CheckPickAffordable())
        {
            Close();
            dialogContext.pickAgain?.Invoke();
        }
    }

    private void OnCloseClickEvent() => Close();
}
