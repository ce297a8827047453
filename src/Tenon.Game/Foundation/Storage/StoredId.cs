namespace Tenon.Game;

/// <summary>An install id as one of its files holds it.</summary>
/// <param name="IsSealed">Whether the file holds its digest with it, which shows that no digit of it has changed.</param>
/// <param name="IsExact">Whether the file holds nothing else, in the form in which the game writes it.</param>
internal sealed record StoredId(string Id, bool IsSealed, bool IsExact);
