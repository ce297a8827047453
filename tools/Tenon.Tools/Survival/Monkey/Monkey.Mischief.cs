/*
 * Picks one disruptive act by weight and carries it out on the running app: stray taps, broken
 * drags, lost focus, long absences, clock jumps and restarts. An act notes what it is about to do
 * before doing it, so the trail names the deed even if the app throws halfway. Points, delays and
 * choices are all drawn from the shared chance, so adding, removing or reordering a draw changes
 * what a given seed does from there on. Restart also serves the main loop, when the game asks to
 * quit and at the end of a run.
 */
namespace Tenon.Tools;

// What no designer meant a player to do.
public sealed partial class Monkey
{
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(6), TimeSpan.FromHours(13), TimeSpan.FromDays(3), TimeSpan.FromDays(400),
    ];

    /// <summary>
    /// The weights add up to 46.7 rather than 1, so a tap (8) comes about once in six tricks and a
    /// restart (0.7) about once in 67.
    /// </summary>
    private void MakeMischief()
    {
        (float Weight, Action Do)[] tricks =
        [
            (8, TapAnywhere), (8, DoubleTap), (4, TapTwoControls), (4, DragAnywhere), (8, DragAndInterrupt), (6, PressEscape),
            (2, Scroll), (2, LoseFocus), (2, Minimise), (1, JumpClock), (1, PressEnter), (0.7f, () => Restart(chance.Range(0, 2) == 0)),
        ];
        chance.Weighted(tricks, trick => trick.Weight).Do();
    }

    /// <summary>A point on the screen or a little outside it.</summary>
    private Vector2 AnyPoint() => Screen.DesignSize * new Vector2(chance.Range(-0.53f, 0.53f), chance.Range(-0.53f, 0.53f));

    private void TapAnywhere()
    {
        Vector2 point = AnyPoint();
        Note($"tap {point}");
        App.Click(point);
    }

    private void DoubleTap()
    {
        Node? control = PickControl();
        // Fixed before the first tap, so the second lands on the same spot even if the control has
        // moved or gone.
        Vector2 point = control?.ScreenRect.Center ?? AnyPoint();
        Note($"double tap {control?.Path}");
        App.Click(point);
        App.Step(chance.Range(0, 12));
        App.Click(point);
    }

    /// <summary>The second is chosen before the first has had its effect.</summary>
    private void TapTwoControls()
    {
        if (PickControl() is { } first && PickControl() is { } second)
        {
            Note($"tap {first.Path}, then {second.Path}");
            // Read before the first click, which may move or remove the second control.
            Vector2 point = second.ScreenRect.Center;
            App.Click(first);
            App.Step(chance.Range(0, 20));
            App.Click(point);
        }
    }

    private void DragAnywhere()
    {
        (Vector2 from, Vector2 to) = (AnyPoint(), AnyPoint());
        Note($"drag {from} to {to}");
        App.Drag(from, to, chance.Range(1, 10));
    }

    /// <summary>Takes a piece, wherever it is and whatever it is doing, and has something happen before it is let go.</summary>
    private void DragAndInterrupt()
    {
        List<TarvelWidget> pieces = Scenes.FindAll<TarvelWidget>();
        Vector2 from = (pieces.Count > 0 ? chance.Among(pieces).Node : PickControl())?.ScreenRect.Center ?? AnyPoint();
        // Scaled down to at most 0.477 of the width and 0.265 of the height from the centre, so
        // the piece is held over the screen, not outside it.
        Vector2 to = AnyPoint() * new Vector2(0.9f, 0.5f);
        Note($"hold {from} over {to}");
        App.Drag(from, to, chance.Range(0, 6), release: false);
        chance.Among<Action>([PressEscape, LoseFocus, Minimise, () => App.Run(2), () => App.Step(), () => App.Step()])();
        // The interruption came while the pointer was down; letting go only now makes the app
        // handle a release that follows it.
        App.Runtime.Input.Release(to);
        App.Step();
    }

    private void PressEscape()
    {
        Note("Escape");
        App.PressKey(Key.Escape);
    }

    private void PressEnter()
    {
        Note("Enter");
        App.PressKey(Key.Enter);
    }

    private void Scroll()
    {
        Note("wheel");
        App.Runtime.Input.Move(AnyPoint() / 2);
        App.Runtime.Input.Wheel(chance.Range(-1f, 1) * chance.Among([5, 40, 400]));
        App.Step();
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        App.Runtime.SetFocus(false);
        App.Step(chance.Range(0, 60));
        App.Runtime.SetFocus(true);
    }

    private void Minimise()
    {
        TimeSpan away = chance.Among(Absences);
        Note($"minimise for {away}");
        App.Runtime.SetFocus(false);
        App.Runtime.SetPaused(true);
        App.Runtime.Clock.Sleep(away);
        App.Runtime.SetPaused(false);
        App.Runtime.SetFocus(true);
    }

    private void JumpClock()
    {
        TimeSpan shift = chance.Among(Absences) * chance.Among([-1, 1]);
        Note($"move the clock by {shift}");
        App.Runtime.Clock.ShiftCalendar(shift);
    }

    private void Restart(bool killed)
    {
        TimeSpan away = chance.Among(Absences);
        // Drawn anew on each restart, and before the reopening, so the app boots with the server
        // already there or gone.
        installation.IsOffline = chance.Range(0, 8) == 0;
        Note($"{(killed ? "kill" : "quit")}, and start {(installation.IsOffline ? "offline " : "")}after {away}");
        progress.Across(killed, () => installation.Stop(killed), () => installation.Reopen(away));
        App.Boot();
    }
}
