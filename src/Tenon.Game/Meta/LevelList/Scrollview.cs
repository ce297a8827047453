/*
 * Turns the level list one page at a time and keeps the strip of dots in step. Arrows, swipes and
 * the wheel all go through Turn to SetPage, which updates the dots and arrows and sets a target;
 * OnUpdate then eases both strips towards it frame by frame. Init must come first, because the
 * number of dots given there is the number of pages.
 */
namespace Tenon.Game;

/// <summary>The level list's pager: arrows, a swipe or the wheel turn one page, and a strip of dots follows.</summary>
public sealed class Scrollview : ScrollView
{
    private const float SwipeDistance = 50;
    private const float SharePerFrame = 0.1f;
    private const float CloseEnough = 1e-5f;

    private readonly ScrollView downDotScroll;
    private IReadOnlyList<LevelDownDot> downContent = [];
    /// <summary>
    /// Null until a press has been seen here.
    /// </summary>
    private float? handStartPos;
    private float wheelNotches;
    private bool startLerp;

    public Scrollview(Node pages, ScrollView dots) : base(pages, horizontal: true)
    {
        downDotScroll = dots;
        // Inertia would go on moving the strip after a drag, against the easing in Approach.
        Inertia = false;
        leftButton = Kit.RoundButton("back", Tone.Amber, ClickLeftBtn, size: 140).Named("PreviousPage");
        rightButton = Kit.RoundButton("back", Tone.Amber, ClickRightBtn, size: 140).Named("NextPage");
        rightButton.Glyph.Scaled(-1, 1);
    }

    public KitButton leftButton { get; }

    public KitButton rightButton { get; }

    /// <summary>The page in view, from 0.</summary>
    public int currentPos { get; private set; }

    private int LastPage => downContent.Count - 1;

    /// <summary>
    /// The page as a share of the whole scroll, from 0 to 1: with nine pages, page 2 is at 2 / 8 =
    /// 0.25.
    /// </summary>
    private float targetValue => (float)currentPos / LastPage;

    /// <param name="dots">One for each page.</param>
    public void Init(IReadOnlyList<LevelDownDot> dots)
    {
        downContent = dots;
        LocationLevel();
    }

    public void ClickLeftBtn() => Turn(-1);

    public void ClickRightBtn() => Turn(1);

    public override void OnWheel(float notches)
    {
        // Small wheel movements add up until they make a whole notch. One page is turned however
        // large the sum is, and the rest is dropped: 0.4, 0.4 and 0.4 turn one page back and leave
        // 0.
        wheelNotches += notches;
        if (MathF.Abs(wheelNotches) < 1)
        {
            return;
        }

        Turn(-Math.Sign(wheelNotches));
        wheelNotches = 0;
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
        {
            handStartPos = Input.PointerPosition.X;
        }

        // The click that opened the dialog ends here too, but it did not begin here.
        if (Input.PointerReleased && handStartPos is { } start)
        {
            EndSwipe(Input.PointerPosition.X - start);
        }

        // The easing waits while a finger holds the strip, or the two would pull against each
        // other.
        if (startLerp && !IsDragging)
        {
            Approach(SharePerFrame);
        }

        base.OnUpdate();
    }

    private void LocationLevel()
    {
        var profile = UserData.Instance;
        // Level 25 gives (25 - 1) / 12 = 2, the third page; level 24 is still on the second.
        SetPage(profile.HasWonEveryLevel ? LastPage : (profile.GetCurrentMainLevel() - 1) / LevelDialog.pageCapacity);
        // A full share jumps to the page at once, so the list opens without sliding.
        Approach(1);
    }

    /// <summary>A drag too short to turn the page lets it settle back.</summary>
    private void EndSwipe(float distance)
    {
        if (MathF.Abs(distance) > SwipeDistance)
        {
            // Dragging left gives a negative distance and so turns to the next page.
            Turn(-Math.Sign(distance));
        }

        startLerp = true;
    }

    private void Turn(int pages)
    {
        ClickSound.Play();
        SetPage(currentPos + pages);
    }

    private void SetPage(int page)
    {
        // The old dot goes out before currentPos changes. Clamping means a turn past either end
        // stays on the same page.
        downContent[currentPos].childDot.SetActive(false);
        currentPos = Math.Clamp(page, 0, LastPage);
        downContent[currentPos].childDot.SetActive(true);
        leftButton.SetActive(currentPos > 0);
        rightButton.SetActive(currentPos < LastPage);
        startLerp = true;
    }

    private void Approach(float share)
    {
        // Each frame covers a tenth of what is left, from 0 towards 0.25 by way of 0.025 and
        // 0.0475. That never quite arrives, so CloseEnough ends it.
        NormalizedPosition = float.Lerp(NormalizedPosition, targetValue, share);
        downDotScroll.NormalizedPosition = float.Lerp(downDotScroll.NormalizedPosition, targetValue, share);
        startLerp = MathF.Abs(NormalizedPosition - targetValue) > CloseEnough;
    }
}
