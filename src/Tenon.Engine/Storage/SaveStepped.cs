namespace Tenon.Engine;

/// <summary>A file of the data folder, <paramref name="path"/>, has taken <paramref name="step"/>.</summary>
public delegate void SaveStepped(string path, SaveStep step);
