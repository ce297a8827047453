namespace Tenon.Engine;

/// <summary>One kind of particle. Pairs are (least, most); distances are canvas units, angles degrees, times seconds.</summary>
public sealed record Emitter(string Sprite)
{
    /// <summary>Particles thrown at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> or until stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Direction of flight; 90 is up.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>Width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (30, 50);

    /// <summary>Size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1f;

    public (float Min, float Max) Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Particles are born anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Particles are born this far out in their direction; with a negative speed they gather.</summary>
    public float Radius { get; init; }

    /// <summary>Downward pull.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the throw is lost; about 3 makes a puff.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Shares of the life spent fading in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.5f);

    public bool Additive { get; init; }

    /// <summary>The picture's right side points along the throw.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool Trails { get; init; }
}
