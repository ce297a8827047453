namespace Tenon.Engine;

/// <summary>Everything that a text's layout depends on. A side of the box that is zero sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text, float FontSize, Vector2 Box, float AlignX, bool Wraps, bool BestFit, bool EvensLines, string Language);
