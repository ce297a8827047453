namespace Tenon.Game;

/// <summary>Which set of outline pictures a jigsaw cell needs.</summary>
public enum SpliceType
{
    NormalShadow,
    HintShadow,
    WidgetShadow,
}
