using System.Numerics;

namespace Tenon.Engine;

public sealed partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's distance from the anchors, in canvas units.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger than the span of its anchors the node is.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            Layout?.Invalidate();
            parent?.Layout?.Invalidate();
        }
    }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle around the node's own pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The pivot's distance from the parent's pivot, in canvas units.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The pivot in world units.</summary>
    public Vector2 Position
    {
        get => Camera.ToWorld(ScreenPosition);
        set => ScreenPosition = Camera.ToScreen(value);
    }

    /// <summary>The pivot in screen units from the centre of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(LocalPosition, ParentMatrix);
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
            {
                LocalPosition = Vector2.Transform(value, inverse);
            }
        }
    }

    /// <summary>The box around the node on the screen, in screen units.</summary>
    public Rect ScreenRect => Rect.Transformed(ToScreenMatrix);

    /// <summary>This node's scale times that of all its ancestors.</summary>
    public Vector2 WorldScale => Scale * (parent?.WorldScale ?? Vector2.One);

    /// <summary>The opacity after every ancestor's.</summary>
    public float WorldAlpha => Alpha * (parent?.WorldAlpha ?? 1f);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var at = LocalPosition;
            var axis = Rotation == 0 ? Vector2.UnitX : Curves.Direction(Rotation);
            return new Matrix3x2(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, at.X, at.Y);
        }
    }

    internal Matrix3x2 ToScreenMatrix => LocalMatrix * ParentMatrix;

    private Matrix3x2 ParentMatrix => parent is null or { IsStage: true } ? Matrix3x2.Identity : parent.ToScreenMatrix;

    private Vector2 AnchorSpan => parent == null || AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * parent.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            if (parent == null)
            {
                return Vector2.Zero;
            }

            var share = AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot;
            return share == Vector2.Zero ? share : share * parent.Size;
        }
    }

    public Vector2 LocalToWorld(Vector2 local) => Camera.ToWorld(Vector2.Transform(local, ToScreenMatrix));

    public Vector2 WorldToLocal(Vector2 world) => ScreenToLocal(Camera.ToScreen(world));

    /// <summary>A screen point as seen from this node's pivot; zero while the node is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screenPoint, float margin = 0) =>
        Matrix3x2.Invert(ToScreenMatrix, out var inverse) && Rect.Grown(margin).Contains(Vector2.Transform(screenPoint, inverse));

    private void TakePlacement(Matrix3x2 onScreen)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var inverse))
        {
            return;
        }

        var local = onScreen * inverse;
        Vector2 xAxis = new(local.M11, local.M12), yAxis = new(local.M21, local.M22);
        float mirror = local.GetDeterminant() < 0 ? -1 : 1;
        LocalPosition = local.Translation;
        Scale = new Vector2(mirror * xAxis.Length(), yAxis.Length());
        if (xAxis != Vector2.Zero)
        {
            Rotation = Curves.Angle(mirror * xAxis);
        }
    }
}
