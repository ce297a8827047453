namespace Tenon.Tools;

// Going straight to a screen that chance reaches too seldom, so that every batch opens it for sure.
public sealed partial class Monkey
{
    /// <summary>Time for an errand, a whole careless game and its end included.</summary>
    private const float ErrandPatienceSeconds = 240;
    private const string AName = "Ada";

    /// <summary>Runs the profile's errand from wherever the start has put it, and throws if its screen never comes.</summary>
    private void RunErrand()
    {
        if (Profile.Errand is not { } errand)
        {
            return;
        }

        var (screens, route, plays) = Route(errand);
        Note($"go to the {string.Join(" and the ", screens)}");
        for (float until = Seconds + ErrandPatienceSeconds; !screens.All(Seen.Contains);)
        {
            if (Seconds > until)
            {
                throw new SurvivalFailure(
                    $"The way to the {screens.First(screen => !Seen.Contains(screen))} for {errand} no longer leads there: {player.Screen}.");
            }

            if (App.Runtime.Input.FocusedField != null && Dialog.Top is RenameDialog)
            {
                App.Type(AName);
                player.ClickFirst("ok");
            }
            else if (player.IsAtBoard && plays)
            {
                // A tutorial takes only the moves that it asks for, and a jigsaw is won by good moves alone.
                bool isPlaced = player.Game.Session.needGuide4Challenge || errand is MonkeyErrand.LastJigsaw or MonkeyErrand.NewPlayer
                    ? player.MakeMove()
                    : player.DropAnywhere(chance);
                Note(isPlaced ? "move" : "find no move");
            }
            else if (ErrandRoute.TakeStep(route, Seen, App) is { } step)
            {
                Note(step);
            }
            else if (player.ClickFirst(plays ? ["close", "ok", "got_it"] : ["home", "pause", "close", "ok", "got_it"]))
            {
                // A game that the errand has no use for is left by its pause menu.
                Note("close what is in the way");
            }
            else if (PickControl() is { } other)
            {
                // Such as the hero's button, which its tutorial wants pressed before the game goes on.
                Note($"click {other.Path}");
                App.Click(other);
            }

            App.Run(0.5f);
            player.AwaitBoard();
        }
    }

    private (string[] Screens, ErrandRoute.Way[] Route, bool Plays) Route(MonkeyErrand errand) => ErrandRoute.Of(errand, player);

    private Node? Entry<T>() where T : Component => new ErrandRoute(player).Entry<T>();

    private Node? StreakStop() => new ErrandRoute(player).StreakStop();
}
