/*
 * Polls the balance on each update and rewrites the label only when the number differs.
 */
namespace Tenon.Game;

/// <summary>Keeps a label at the player's coins.</summary>
public sealed class CoinBalance(Label label) : Component
{
    /// <summary>
    /// Differs from a balance of zero, so that an empty purse is written too.
    /// </summary>
    private int shown = -1;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        if (shown != UserData.Instance.Coins)
        {
            shown = UserData.Instance.Coins;
            label.Text = $"{shown}";
        }
    }
}
