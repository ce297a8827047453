using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>An interrupted endless game, or a board of its tutorial.</summary>
public sealed class ChallengeLevelData
{
    public int Score;

    [JsonRequired]
    public List<BlockData> AllBlock = [];

    [JsonRequired]
    public List<WidgetDataModel> widgets = [];
}
