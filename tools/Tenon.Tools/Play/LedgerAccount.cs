namespace Tenon.Tools;

/// <summary>What the goal ledger found that a goal should have counted since its last check.</summary>
/// <param name="Supply">What stood on the board at the last check, and what came onto it or was won from it since.</param>
/// <param name="Standing">What stands on it now.</param>
/// <param name="ClearedByRule">What the kind's own rule took away for nothing.</param>
/// <param name="Cells">Where the items went from, for the message.</param>
/// <param name="IsWonByHits">The items are what hits won, rather than what left the board.</param>
public sealed record LedgerAccount(
    int Supply, int Standing, int ClearedByRule, IReadOnlyList<(int X, int Y)> Cells, bool IsWonByHits = false)
{
    public int Owed => Supply - Standing - ClearedByRule;

    public string How => $"{(IsWonByHits ? "were won by hits at" : "left the board from")} "
        + (Cells.Count == 0 ? "nowhere" : string.Join(' ', Cells.Distinct()));
}
