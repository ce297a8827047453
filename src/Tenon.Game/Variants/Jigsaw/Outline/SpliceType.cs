namespace Tenon.Game;

/// <summary>The kinds of jigsaw outline.</summary>
public enum SpliceType
{
    NormalShadow,
    HintShadow,
    WidgetShadow,
}
