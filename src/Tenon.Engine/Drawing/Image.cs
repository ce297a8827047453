using SkiaSharp;

namespace Tenon.Engine;

/// <summary>A sprite stretched over its node, in nine slices if the sprite has them. With no sprite it draws nothing.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Image(string spritePath) : this(Sprite.Load(spritePath))
    {
    }

    /// <summary>A node that has no size yet takes the sprite's.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            SizeIfUnsized();
        }
    } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Repeats the sprite at its natural size.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far the tiles are slid to the left and down, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public FillMode Fill { get; set; }
    public float FillAmount { get; set; } = 1f;
    public Greying? Greying { get; set; }

    /// <summary>Draws only the sprite's outline shape, in <see cref="Graphic.Color"/>: for flashes and shadows.</summary>
    public bool Silhouette { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Node.Size = Sprite.Size;
        }
    }

    internal override int Signature() =>
        HashCode.Combine(Sprite, TileOffset, Fill, FillAmount, Greying?.Amount, Silhouette, PreserveAspect);

    internal override void Draw(Painter painter, Rect rect)
    {
        if (Sprite == null || rect.Width <= 0 || rect.Height <= 0 || (Fill != FillMode.None && FillAmount <= 0))
        {
            return;
        }

        if (PreserveAspect)
        {
            var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        bool partial = Fill != FillMode.None && FillAmount < 1;
        if (partial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, rect.ToSkia());
        }

        var paint = painter.ImagePaint(Color, Additive, Greying?.Amount ?? 0, Silhouette);
        if (Tiled)
        {
            painter.DrawTiled(Sprite, rect, TileOffset, paint);
        }
        else
        {
            painter.DrawSprite(Sprite, rect, paint);
        }

        if (partial)
        {
            painter.Canvas.Restore();
        }
    }

    private protected override void Link()
    {
        base.Link();
        SizeIfUnsized();
    }

    private void SizeIfUnsized()
    {
        if (IsAttached && Node.SizeDelta == Vector2.Zero && Node.AnchorMin == Node.AnchorMax)
        {
            SetNativeSize();
        }
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            box.Inflate(box.Width, box.Height);
            using var outline = new SKPathBuilder();
            outline.MoveTo(box.MidX, box.MidY);
            outline.ArcTo(box, -90, FillAmount * (Fill == FillMode.Clockwise ? 360 : -360), forceMoveTo: false);
            using var wedge = outline.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }

        var (width, height) = (box.Width * FillAmount, box.Height * FillAmount);
        canvas.ClipRect(Fill switch
        {
            FillMode.FromLeft => box with { Right = box.Left + width },
            FillMode.FromRight => box with { Left = box.Right - width },
            FillMode.FromBottom => box with { Top = box.Bottom - height },
            _ => box with { Bottom = box.Top + height },
        });
    }
}
