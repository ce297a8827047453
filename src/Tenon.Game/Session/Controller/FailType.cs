namespace Tenon.Game;

/// <summary>Why a level was lost.</summary>
public enum FailType
{
    /// <summary>No tray piece fits the board.</summary>
    NotBeCombined,

    /// <summary>The variant's own rule ended it: time out, moves out, prisoner caught.</summary>
    Branch,
}
