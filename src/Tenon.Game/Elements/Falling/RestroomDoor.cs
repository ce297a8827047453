namespace Tenon.Game;

public sealed class RestroomDoor : Component
{
    private const string ClosedState = "New State";
    private const string OpeningState = "WcDoor";
    private const float VisitSeconds = 1.5f;
    private const float Scale = 1.5f;

    private Node openParticle = null!;
    private Animator doorAnimator = null!;
    private int lastVisit;

    /// <summary>The door stands wide open.</summary>
    public event Action? OnDoorOpened;

    /// <summary>A hut of about 160 by 170 canvas units.</summary>
    public static RestroomDoor Create(float scale = Scale, float y = 0)
    {
        var door = new RestroomDoor();
        door.Build(scale, y);
        return door;
    }

    /// <summary>Swings open and shut again. A door that is not shown never calls back.</summary>
    public void OpenTheDoor(Action? onOpened = null, Action? onClosed = null)
    {
        int visit = ++lastVisit;
        doorAnimator.Enabled = true;
        doorAnimator.Play(OpeningState);
        openParticle.SetActive(true);
        After(VisitSeconds, () =>
        {
            // Stopping for the first of two visitors would freeze the door in the middle of its second swing.
            if (visit == lastVisit)
            {
                doorAnimator.Enabled = false;
                openParticle.SetActive(false);
            }

            onClosed?.Invoke();
        });
    }

    private void OnAnimDoorOpened() => OnDoorOpened?.Invoke();

    private void Build(float scale, float y)
    {
        var leaf = new Image("blocks/door_leaf").Pivoted(0, 0.5f).At(-33, -11);
        var sparks = ElementEffects.Sparks(0, Color.White, Color.Hex(0xFFD34E)) with { Rate = 16, Delay = 0.55f, Duration = 0.35f };
        var hut = new Image("blocks/door_frame").Holding(leaf, openParticle = new Particles(sparks).Node.Hidden());
        Add(hut.Scaled(scale).At(0, y));
        doorAnimator = this.Attach(new Animator(
            new Clip(ClosedState, 0),
            new Clip(OpeningState, VisitSeconds)
                .ScaleX(leaf, (0, 1f), (0.2f, -0.3f), (0.45f, -0.3f), (0.6f, 1f, Ease.InQuad))
                .Turn(hut, (0.6f, 0f), (0.7f, 5f), (0.85f, -4f), (1f, 2f), (1.2f, 0f))
                .Event(0.2f, OnAnimDoorOpened))
        { Enabled = false });
    }
}
