namespace Tenon.Engine;

public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Control and A, or Command and A.</summary>
    SelectAll,
    H,
    V,
}
