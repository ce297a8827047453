namespace Tenon.Game;

/// <summary>The marks on a tray piece that fits nowhere, each as a pair (in colour, grey), and the leaderboard's badges.</summary>
public sealed class ElementGrayVars
{
    public readonly Sprite[] starGraySprite = Pair("star");
    public readonly Sprite[] magnetGraySprite = Pair("magnet");
    public readonly Sprite[] timerBombGraySprite = Pair("bomb_clock");
    public readonly Sprite[] randomGraySprites = Pair("random");
    public readonly Sprite[] starBgGraySprites = Pair("frame");
    public readonly Sprite[] magnetBgGraySprites = Pair("frame");
    public readonly Sprite[] bombBgGraySprites = Pair("frame");
    public readonly Sprite[] rankingSprite =
        [Sprite.Load("online/medal_1"), Sprite.Load("online/medal_2"), Sprite.Load("online/medal_3")];

    public static ElementGrayVars Instance => Runtime.Local<ElementGrayVars>();

    private static Sprite[] Pair(string name) => [CellArt.Load(name), CellArt.Load(name + "_grey")];
}
