namespace Tenon.Tools;

// Getting around by the buttons.
public sealed partial class Monkey
{
    private const int WayOutPatienceSeconds = 120;

    private static readonly string[] Exits = ["home", "give_up", "claim", "Skip", "close", "back", "got_it", "ok"];

    /// <summary>What it types: a name, nothing, too much, and what could upset a text or a database.</summary>
    private static readonly string[] Words = ["Ada", " ", "W", "名前がとてもとてもとてもとても長い人です", "'; --\"\\{0}", "🙂🙂"];

    private readonly Dictionary<string, int> presses = [];

    /// <summary>Presses a control, most likely one that it has not tried much and that does not just close the screen.</summary>
    /// <param name="mayInterrupt">False leaves a game that is going well to itself.</param>
    private void Browse(bool mayInterrupt)
    {
        if (!mayInterrupt && Dialog.Top == null && player.IsAtBoard)
        {
            App.Run(0.5f);
        }
        else if (App.Runtime.Input.FocusedField != null && chance.Range(0, 2) == 0)
        {
            Note("type");
            App.Type(chance.Among(Words));
        }
        else if (App.Runtime.Input.KeyGrab != null && chance.Range(0, 3) == 0)
        {
            Note("watch");
            App.Run(6);
        }
        else if (PickControl() is { } control)
        {
            Note($"click {control.Path}");
            App.Click(control);
        }
    }

    private Node? PickControl()
    {
        // The rows of a list count as one control, or nothing else would get a turn.
        var kinds = player.Controls().GroupBy(control => control.Path).ToList();
        if (kinds.Count == 0)
        {
            return null;
        }

        var kind = chance.Weighted(
            kinds, kind => (Exits.Contains(kind.First().Name) ? 0.5f : 1) / (1 + presses.GetValueOrDefault(kind.Key)));
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        return chance.Among([.. kind]);
    }

    /// <summary>From wherever it is, and with no restart, a calm player must be able to get to the map and use it.</summary>
    private void FindWayOut()
    {
        Note("look for the way out");
        for (float until = Seconds + WayOutPatienceSeconds; !IsHomeAnswering();)
        {
            if (Seconds > until)
            {
                throw new SurvivalFailure($"No way out of {player.Screen}.");
            }

            App.Run(1);
            player.AwaitBoard();

            // The first level has no pause menu, and a tutorial wants its move first.
            bool mustPlay = player.IsAtBoard && chance.Range(0, 2) == 0;
            string[] buttons = chance.Range(0, 4) == 0 ? ["pause", "play"] : [chance.Among(Exits), .. Exits];
            if (!player.IsHome && !(mustPlay ? MakeMove() : player.ClickFirst(buttons)))
            {
                App.PressKey(Key.Escape);
            }
        }
    }

    private bool IsHomeAnswering()
    {
        if (!player.IsHome)
        {
            return false;
        }

        App.Click(Player.HomePlayButton);
        App.Run(1);
        if (Dialog.Top is not (ElementCollectDialog or EnergyDialog))
        {
            return false;
        }

        Dialog offer = Dialog.Top;
        App.PressKey(Key.Escape);
        return offer.isClosed;
    }
}
