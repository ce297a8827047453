namespace Tenon.Game;

/// <summary>What the new-record dialog runs before it starts another game.</summary>
public sealed class NewRecordDialogtext : DialogContext
{
    public Action? gameEnd;
}
