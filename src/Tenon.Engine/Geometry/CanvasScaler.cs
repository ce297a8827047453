namespace Tenon.Engine;

/// <summary>Scales a root node so that a layout of the design size suits the screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 keeps the design's width, 1 its height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    protected override void OnAttach() => Fit();

    private void Fit()
    {
        var ratio = Screen.Size / Screen.DesignSize;
        float scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        Node.Scale = new Vector2(scale);
        Node.Size = Screen.Size / scale;
    }
}
