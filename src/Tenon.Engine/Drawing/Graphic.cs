namespace Tenon.Engine;

/// <summary>Something drawn in its node's rectangle. A node has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; the colour of a text or a shape.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>. Children are not affected; for that there is <see cref="Node.Alpha"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds its light to what lies behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the graphic can be skipped when its rectangle is off the screen.</summary>
    internal virtual bool StaysInsideRect => true;

    /// <summary>A number that changes whenever anything but the colour and the rectangle would change the picture.</summary>
    internal abstract int Signature();

    internal abstract void Draw(Painter painter, Rect rect);

    private protected override void Link() =>
        Node.Graphic = Node.Graphic.IsLive() ? throw new InvalidOperationException($"{Node.Path} already has a graphic.") : this;
}
