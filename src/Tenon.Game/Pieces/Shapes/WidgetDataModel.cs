using System.Text.Json.Serialization;

namespace Tenon.Game;

/// <summary>One piece as data: the record that level files, the saved endless board and the dealer exchange.</summary>
public sealed class WidgetDataModel
{
    /// <summary>The shape id. With 0 or less the record carries its own <see cref="Config"/>.</summary>
    public int Id;

    /// <summary>The tray slot, 0 to 2 from the left.</summary>
    public int Index;

    /// <summary>In a tutorial piece, the column of the cell that carries the element; in a saved one, its place in the slot.</summary>
    public int X;

    /// <summary>The row, or vertical place, that goes with <see cref="X"/>.</summary>
    public int Y;

    /// <summary>Clockwise quarter turns on top of those the id stands for.</summary>
    public int RotationIndex;

    /// <summary>The board cell at which the jigsaw hint shows this piece.</summary>
    public int HintIndex;

    /// <summary>The board cell of the tutorial's ghost; in a jigsaw, the piece's place in the guide's order.</summary>
    public int PutDownIndex;

    /// <summary>The board cell that the tutorial points at.</summary>
    public int GuideIndex;

    private int[][] ownShape = [];

    public WidgetDataModel()
    {
    }

    public WidgetDataModel(int id, int index, int x, int y)
    {
        Id = id;
        Index = index;
        X = x;
        Y = y;
    }

    /// <summary>The shape matrix, always in step with <see cref="Id"/> and <see cref="RotationIndex"/>.</summary>
    [JsonIgnore]
    public int[][] Config
    {
        get => GetConfig();
        set => ownShape = value;
    }

    public int[][] GetConfig() => WidgetData.GetWidgetByRotation(Id, RotationIndex) ?? ownShape;

    public void Rotate() => Rotate((RotationIndex + 1) % 4);

    public void Rotate(int rotateIndex) => RotationIndex = rotateIndex;

    public void RandomRotate() => Rotate(Chance.Rules.Range(0, 4));

    public override string ToString() => $"Id {Id} | Index {Index} | X {X} | Y {Y}";
}
