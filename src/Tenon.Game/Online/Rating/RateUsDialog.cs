/*
 * Turns a star click into a rating, and the send button into either the rating page or the
 * feedback contact. OnStarClick stores the rating, then LightStars and the two groups are redrawn
 * from it; OnSubmitClick reads it afterwards. Both buttons leave through Close, which adds the
 * context's callback to whatever the caller passed.
 */
namespace Tenon.Game;

/// <summary>Asks for up to five stars. Five lead to the rating page, fewer to feedback.</summary>
public sealed partial class RateUsDialog : Dialog<RateUsContext>
{
    private const int StarCount = 5;
    private const float ContentBlinkSeconds = 0.05f;
    private const float StarsBlinkSeconds = 0.04f;

    /// <summary>The lit stars, from the left.</summary>
    private readonly List<Image> Starts = [];

    private Label titleTxt = null!;
    private Label promptText = null!;
    private Label hintText = null!;
    private Label showText = null!;
    private Node btnTrans = null!;
    private Node noBtnTrans = null!;
    private Node contentGo = null!;
    private Node midContentGo = null!;
    /// <summary>
    /// 0 until the first star is clicked, then 1 to 5.
    /// </summary>
    private int rating;

    public static void ShowDialog(Action? onClose) => DialogUtil.ShowDialogWithContext(nameof(RateUsDialog), new RateUsContext(onClose));

    // Every way out comes through here, the back key too, and the win dialog may be waiting for it.
    public override void Close(Action? onComplete, bool isCloseAnim = true) =>
        base.Close(onComplete + dialogContext.onClose, isCloseAnim);

    private void OnStarClick(int stars)
    {
        // Five stars are final.
        if (rating == StarCount)
        {
            return;
        }

        // Must be read before the rating is overwritten: it tells a first choice from a changed
        // one.
        bool isClick = rating > 0;
        rating = stars;
        ClickSound.Play();
        LightStars();
        hintText.SetActive(false);
        btnTrans.SetActive(true);
        noBtnTrans.SetActive(true);
        if (rating == StarCount)
        {
            // The two texts share one place, so one is hidden as the other appears, and the blink
            // covers the swap.
            promptText.SetActive(false);
            showText.SetActive(true);
            titleTxt.Text = LocalizedText.Text("rate_thanks");
            Blink(midContentGo, StarsBlinkSeconds);
        }

        if (!isClick)
        {
            // The buttons have only just appeared, so their group blinks once; changing from 2 to
            // 4 stars leaves it still.
            Blink(contentGo, ContentBlinkSeconds);
        }
    }

    private void LightStars()
    {
        foreach ((int index, Image star) in Starts.Index())
        {
            // Only stars that were dark pop in. Going from 2 to 4 animates indexes 2 and 3, after
            // 0.08 and 0.12 seconds; going down merely hides the surplus.
            if (index < rating && !star.Node.IsActive)
            {
                star.Scaled(0.3f).ScaleTo(1, 0.3f, Ease.OutBack).Delayed(index * 0.04f);
            }

            star.SetActive(index < rating);
        }
    }

    private void Blink(Node group, float seconds)
    {
        group.SetActive(false);
        After(seconds, () => group.SetActive(true));
    }

    /// <summary>
    /// The send button stays hidden until a star is clicked, so the rating is at least 1 here.
    /// </summary>
    private void OnSubmitClick()
    {
        ClickSound.Play();
        if (rating == StarCount)
        {
            Reg.PlatformAPI.RateUs();
            Prefs.SetInt("RateusFinish", 1);
        }
        else
        {
            Reg.PlatformAPI.ContactUs();
        }

        Close();
    }

    private void OnCloseClick()
    {
        ClickSound.Play();
        Close();
    }
}
