namespace Tenon.Game;

public sealed partial class GameDiceGoal
{
    public const string DiceTemplatePath = "Prefabs/UI/ScoreLabel/DiceTargetShow";

    [Template(DiceTemplatePath)]
    private void Build()
    {
        BuildForCard();
        goalImg.Sprite = SpritesVars.Instance.diceTargetSprite;

        // It grows tenfold as it fades, so it starts tiny.
        Add(tipsTxt = Kit.Text("", 11, Theme.Gold).Outlined(Theme.DarkInk).At(62, -84).Faded(0).Sorted(PageGeometry.FlightSorting));
    }
}
