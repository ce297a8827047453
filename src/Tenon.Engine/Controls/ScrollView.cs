namespace Tenon.Engine;

/// <summary>
/// A window onto a larger child, moved along one axis by drag, fling and wheel. The node is the viewport. Anchor and pivot
/// the content at the edge where it should begin: its anchored position is then the distance scrolled.
/// </summary>
public class ScrollView(Node content, bool horizontal = false) : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float SpeedLeftAfterOneSecond = 0.135f;
    private const float RestingSpeed = 8;
    private const float StretchResistance = 0.35f;
    private const float ReturnSharePerStep = 0.2f;
    private const float NotchDistance = 220;
    private const float WheelSharePerStep = 0.25f;

    private float grabOffset;
    private float reportedOffset = float.NaN;
    private float previousOffset;
    private float wheelLeft;

    public Node Content { get; } = content;
    public Node Viewport => Node;
    public bool IsHorizontal { get; } = horizontal;
    public bool Inertia { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool TakesWheel { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>Canvas units a second along the axis.</summary>
    public float Velocity { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> in every step in which the content has moved, by whatever means.</summary>
    public Signal<float> OnValueChanged { get; } = new();

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public float NormalizedPosition
    {
        get => Range is var (least, most) && most > least ? (most - Offset) / (most - least) : 0;
        set
        {
            StopMovement();
            Offset = float.Lerp(Range.Most, Range.Least, value);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Math.Min(1, Along(Node.Size) / Math.Max(1, Along(Content.Size)));

    private float Offset
    {
        get => Along(Content.LocalPosition);
        set => Content.LocalPosition = IsHorizontal ? Content.LocalPosition with { X = value } : Content.LocalPosition with { Y = value };
    }

    private (float Least, float Most) Range
    {
        get
        {
            float least = Along(Node.Rect.Max - Content.Rect.Max), most = Along(Node.Rect.Min - Content.Rect.Min);
            float rest = float.Lerp(most, least, Along(Content.Pivot));
            return least <= most ? (least, most) : (rest, rest);
        }
    }

    public void StopMovement() => Velocity = wheelLeft = 0;

    public virtual void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabOffset = Offset - Along(Node.ScreenToLocal(pointer.PressPosition));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        float wanted = grabOffset + Along(Node.ScreenToLocal(pointer.Position));
        Offset = float.Lerp(Held(wanted), wanted, Elastic ? StretchResistance : 0);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(float notches)
    {
        if (TakesWheel)
        {
            (Velocity, wheelLeft) = (0, wheelLeft + notches * (IsHorizontal ? NotchDistance : -NotchDistance));
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            Velocity = Inertia ? float.Lerp(Velocity, (Offset - previousOffset) / Clock.RealDelta, 0.3f) : 0;
        }
        else
        {
            Coast();
        }

        previousOffset = Offset;
        if (reportedOffset == previousOffset)
        {
            return;
        }

        reportedOffset = previousOffset;
        OnValueChanged.Raise(NormalizedPosition);
    }

    private protected override void Link() => Node.Clipping().Add(Content);

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    private float Held(float offset) => Math.Clamp(offset, Range.Least, Range.Most);

    private void Coast()
    {
        float offset = Offset + Velocity * Clock.RealDelta;
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Pow(SpeedLeftAfterOneSecond, Clock.RealDelta);
        if (wheelLeft != 0)
        {
            float turn = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * WheelSharePerStep;
            (offset, wheelLeft) = (Held(offset + turn), wheelLeft - turn);
        }

        float held = Held(offset);
        if (MathF.Abs(held - offset) > 0.01f)
        {
            Velocity = Elastic ? Velocity * (1 - 2 * ReturnSharePerStep) : 0;
            offset = Elastic && MathF.Abs(held - offset) > 0.5f ? float.Lerp(offset, held, ReturnSharePerStep) : held;
        }
        if (offset != Offset)
        {
            Offset = offset;
        }
    }
}
