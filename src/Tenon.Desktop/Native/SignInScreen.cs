/*
 * Builds a dialog showing the player's name, whose cancel button answers false and whose sign-in
 * button answers true, through the base class to the callback given at construction.
 */
namespace Tenon.Desktop;

/// <summary>Asks whether to sign in as this computer's one identity.</summary>
internal sealed class SignInScreen(string playerName, Action<bool> onAnswer) : NativeScreen(onAnswer)
{
    /// <summary>
    /// Two buttons of 370 and the gap of 30 take 770 of the panel's 900.
    /// </summary>
    protected override void Build() => Add(
        new Box(Theme.Shade.WithAlpha(0.7f)).Stretched(),
        Kit.Panel(900, 1060,
            Kit.Card(780, 690,
                Kit.Picture("online/avatar", 220).At(0, 195),
                Kit.Text(playerName, 64, Theme.DarkInk).Sized(660, 90).At(0, 25),
                Kit.Body("sign_in_text", 680, 260, 42).At(0, -170)).At(0, 65),
            Kit.Row(gap: 30,
                Kit.Button("cancel", Tone.Berry, () => Answer(false), width: 370),
                Kit.Button("sign_in", Tone.Leaf, () => Answer(true), width: 370).Named("Accept")).At(0, -390),
            Kit.Ribbon(Kit.Title("sign_in")).Anchored(Anchor.Top).At(0, -36)));
}
