namespace Tenon.Engine;

/// <summary>The game has asked <paramref name="store"/> to write <paramref name="key"/>: a key, a file, or "" for all of its changes.</summary>
public delegate void Storing(string store, string key);
