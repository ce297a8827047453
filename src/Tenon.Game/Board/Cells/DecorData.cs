using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>One cell of a decor, compared by identity. Owners and children work as in <see cref="BlockData"/>.</summary>
public sealed class DecorData
{
    public int X;
    public int Y;
    public DecorType Type;
    public int Layers;
    public bool hasEliminated;
    public int SizeW;
    public int SizeH;

    [JsonIgnore] public DecorData? dependDecor;
    [JsonIgnore] public List<DecorData>? associatedDecors;

    public DecorData()
    {
    }

    public DecorData(int x, int y, DecorType type)
    {
        X = x;
        Y = y;
        Type = type;
    }

    [JsonIgnore] public bool IsMoreSpaceBlock => SizeW != 0 && SizeH != 0;

    [JsonIgnore] public bool IsAssociatedBlock => dependDecor != null;

    /// <summary>The record that takes a hit on this cell.</summary>
    [JsonIgnore] public DecorData Owner => dependDecor ?? this;
}
