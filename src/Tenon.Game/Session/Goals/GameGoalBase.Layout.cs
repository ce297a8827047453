namespace Tenon.Game;

public partial class GameGoalBase
{
    /// <summary>The upright widget of the dialogs, with the count under the icon.</summary>
    public const string TemplatePath = "Prefabs/UI/LevelModel/Element/Element";

    /// <summary>The width of a widget on the goal card, where the count stands beside the icon.</summary>
    public const float CardWidth = 230;

    private const string CardTemplatePath = "Prefabs/UI/LevelModel/Element/CardElement";

    public static GameGoalBase CreateForCard(BlockType goalType, Node container) =>
        Resources.Instantiate<GameGoalBase>(goalType == BlockType.Dice ? GameDiceGoal.DiceTemplatePath : CardTemplatePath, container);

    [Template(CardTemplatePath)]
    protected void BuildForCard() => Add(
        goalImg = new Image("goals/star").At(-56, 0),
        goalTxt = Kit.Text("", 72, Theme.DarkInk).Sized(104, 100).Aligned(Anchor.Left).At(62, 0),
        finishImg = new Image("session/goal_done").Sized(84).At(58, 0).Hidden());

    [Template(TemplatePath)]
    private void BuildUpright() => this.Sized(180, 270).Holding(
        Kit.Group(goalImg = new Image("goals/star")).At(0, 48).Scaled(1.35f),
        goalTxt = Kit.Number("", 76).Sized(180, 100).At(0, -88),
        finishImg = new Image("session/goal_done").At(0, -88).Hidden());
}
