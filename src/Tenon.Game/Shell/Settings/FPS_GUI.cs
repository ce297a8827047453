/*
 * Counts frames and adds up their times, then turns them into an average for the label and starts
 * again. OnWake builds the label that OnUpdate writes to.
 */
namespace Tenon.Game;

/// <summary>A frame-rate label over everything, for a developer to put in a scene.</summary>
public sealed class FPS_GUI : Component
{
    private const float fpsMeasuringDelta = 2;

    private Label label = null!;
    private float timePassed;
    private int m_FrameCount;
    private float m_FPS;

    private string Reading => FormattableString.Invariant($"FPS: {m_FPS}");

    protected override void OnWake()
    {
        this.Stretched().Sorted(SortLayer.Overlay, int.MaxValue).KeepAcrossScenes();
        label = Kit.Text(Reading, 40, new Color(1, 0.5f, 0)).Aligned(Anchor.TopLeft);
        Add(label.Sized(200).Anchored(Anchor.Top).Pivoted(Anchor.TopLeft).At(-40, 0));
    }

    protected override void OnUpdate()
    {
        m_FrameCount++;
        timePassed += Clock.Delta;
        if (timePassed <= fpsMeasuringDelta)
        {
            return;
        }

        // Reached on the first frame past two seconds, so the divisor is the time really elapsed
        // and never zero: 150 frames in 2.5 s read 60.
        m_FPS = m_FrameCount / timePassed;
        label.Text = Reading;
        (timePassed, m_FrameCount) = (0, 0);
    }
}
