namespace Tenon.Game;

/// <summary>A frame-rate label over everything, for a developer to put in a scene.</summary>
public sealed class FPS_GUI : Component
{
    private const float fpsMeasuringDelta = 2;

    private Label label = null!;
    private float timePassed;
    private int m_FrameCount;

    protected override void OnWake()
    {
        this.Stretched().Sorted(SortLayer.Overlay, int.MaxValue).KeepAcrossScenes();
        label = Kit.Text("FPS: 0", 40, new Color(1, 0.5f, 0)).Aligned(Anchor.TopLeft);
        Add(label.Sized(200).Anchored(Anchor.Top).Pivoted(Anchor.TopLeft).At(-40, 0));
    }

    protected override void OnUpdate()
    {
        m_FrameCount++;
        timePassed += Clock.Delta;
        if (timePassed <= fpsMeasuringDelta)
            return;
        label.Text = FormattableString.Invariant($"FPS: {m_FrameCount / timePassed}");
        (timePassed, m_FrameCount) = (0, 0);
    }
}
