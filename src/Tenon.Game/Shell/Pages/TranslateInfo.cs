namespace Tenon.Game;

/// <summary>The payload of <see cref="AppEventType.Start_up"/>.</summary>
public sealed class TranslateInfo
{
    /// <summary>The goal panel of the dialog that started the level.</summary>
    public Node? goalContent;
}
