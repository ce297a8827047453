namespace Tenon.Game;

/// <summary>Keeps its node clear of anything that covers the top or the bottom of the screen.</summary>
public sealed class AdjustSafeArea : Component
{
    protected override void OnWake()
    {
        var safe = Screen.SafeArea;
        if (safe.Min.Y <= 0 && safe.Max.Y >= Screen.Height)
        {
            return;
        }

        Node.AnchorMin = new Vector2(0, safe.Min.Y / Screen.Height);
        Node.AnchorMax = new Vector2(1, safe.Max.Y / Screen.Height);
    }
}
