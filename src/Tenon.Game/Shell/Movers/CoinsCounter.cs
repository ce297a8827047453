namespace Tenon.Game;

/// <summary>Shows the player's coins when it is told to.</summary>
public sealed class CoinsCounter(Label coinsTxt) : Component
{
    public void SetCoins() => coinsTxt.Text = $"{UserData.Instance.Coins}";
}
