namespace Tenon.Game;

/// <summary>Two pages that scroll upwards without end, each starting again below the other.</summary>
public sealed class HintRefresh(Image upPage, Image downPage) : Component
{
    private const float upPosX = 207;

    /// <summary>World units a frame.</summary>
    private const float speed = 0.02f;

    private static readonly Vector2 downPos = new(0, -388);

    protected override void OnUpdate()
    {
        Scroll(upPage.Node);
        Scroll(downPage.Node);
    }

    private static void Scroll(Node page)
    {
        page.Position += Curves.Direction(page.Rotation + 90) * speed;
        if (page.LocalPosition.Y >= upPosX)
        {
            page.LocalPosition = downPos;
        }
    }
}
