namespace Tenon.Engine;

/// <summary>A file of the data folder that is about to be replaced with <paramref name="bytes"/>.</summary>
public delegate void FileWriting(string path, ReadOnlySpan<byte> bytes);
