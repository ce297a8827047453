namespace Tenon.Tools;

/// <summary>
/// Holds one run of the game, from its launch to its kill, against what the next run finds: nothing may fall on the way,
/// a kill may lose only what is younger than <see cref="Grace"/>, and goods must not outlive the spending that bought them.
/// </summary>
public static class KillCheck
{
    /// <summary>How long a change may take to reach the disk.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    /// <param name="run">What the run found at its launch (at time zero), then each state that it reported.</param>
    /// <param name="killedAt">The time of the kill, on the clock of <paramref name="run"/>.</param>
    /// <param name="found">What the next run finds.</param>
    public static List<string> Problems(IReadOnlyList<StoredReading> run, TimeSpan killedAt, StoredState found)
    {
        StoredReading[] owed = [.. run.Skip(Baseline(run, killedAt))];
        return [.. Falls(run), .. Losses(owed, killedAt, found), .. Refunds(owed, found)];
    }

    /// <summary>The index of the last reading that is older than <see cref="Grace"/> at the kill; the launch's if none is.</summary>
    public static int Baseline(IReadOnlyList<StoredReading> run, TimeSpan killedAt) =>
        run.Index().Last(reading => reading.Index == 0 || reading.Item.At < killedAt - Grace).Index;

    /// <summary>A fact that only grows and fell from one reading to the next, start-up included.</summary>
    private static IEnumerable<string> Falls(IReadOnlyList<StoredReading> run) =>
        from pair in run.Zip(run.Skip(1))
        from name in pair.First.State.Names.Where(StoredFacts.NeverFalls)
        where StoredFacts.IsFall(pair.First.State[name], pair.Second.State[name])
        select $"Lost progress {pair.Second.At.TotalSeconds:F1} s into a run: {name} fell from "
            + $"{StoredState.Show(pair.First.State[name])} to {StoredState.Show(pair.Second.State[name])}.";

    /// <summary>A fact that the next run finds at a value that it did not have at any time since <see cref="Grace"/> before the kill.</summary>
    private static IEnumerable<string> Losses(StoredReading[] owed, TimeSpan killedAt, StoredState found) =>
        from name in owed.SelectMany(reading => reading.State.Names).Union(found.Names).Distinct()
        where StoredFacts.WhyMayChange(name) == null && owed.All(reading => reading.State[name] != found[name])
        select $"Lost progress in a kill {killedAt.TotalSeconds:F1} s after the launch: {name} is {StoredState.Show(found[name])}, "
            + $"but {Grace.TotalSeconds:F0} s before the kill it was {StoredState.Show(owed[0].State[name])}"
            + (owed[^1].State[name] == owed[0].State[name] ? "." : $", and at the kill {StoredState.Show(owed[^1].State[name])}.");

    /// <summary>
    /// Something that changed in the step in which the price was paid, which the next run finds as it was after the
    /// payment, while the price is found only as it was before.
    /// </summary>
    private static IEnumerable<string> Refunds(StoredReading[] owed, StoredState found)
    {
        string price = StoredFacts.Price;
        for (int paid = 1; paid < owed.Length; paid++)
        {
            bool isPriceBack = owed[..paid].Any(reading => reading.State[price] == found[price])
                && owed[paid..].All(reading => reading.State[price] != found[price]);
            if (!StoredFacts.IsFall(owed[paid - 1].State[price], owed[paid].State[price]) || !isPriceBack)
            {
                continue;
            }

            StoredState endOfStep = owed[paid..].TakeWhile(reading => reading.Step == owed[paid].Step).Last().State;
            var goods = endOfStep.ChangesSince(owed[paid - 1].State).Keys
                .Where(name => name != price && StoredFacts.WhyMayChange(name) == null);
            foreach (string kept in goods.Where(name => owed[..paid].All(reading => reading.State[name] != found[name])
                && owed[paid..].Any(reading => reading.State[name] == found[name])))
            {
                yield return $"Goods without their price: {kept} is {StoredState.Show(found[kept])} as after the spending "
                    + $"{owed[paid].At.TotalSeconds:F1} s after the launch, but {price} is back at {StoredState.Show(found[price])}.";
            }
        }
    }
}
