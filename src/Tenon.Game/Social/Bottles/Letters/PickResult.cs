namespace Tenon.Game;

/// <summary>What a pick brought up.</summary>
public enum PickResult
{
    Pending,
    NewMessage,
    NothingNew,
}
