namespace Tenon.Tools;

/// <summary>
/// Holds one run of the game, from its launch to its kill, against what the next run finds. The judge is what the
/// player was shown: the restarted game must show at least everything that was shown more than <see cref="Grace"/>
/// before the kill. The stores are held to what the game held in them, a price to what it bought in both directions,
/// and nothing that only grows may fall on the way.
/// </summary>
public static class KillCheck
{
    /// <summary>How long what was shown may take to reach the disk.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a stored fact that nothing shows may take: the preferences wait half a second for more changes, and on
    /// a busy machine the frame that writes them, and the save itself, may come as late again.
    /// </summary>
    public static readonly TimeSpan StoredGrace = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long after its price the goods of a payment take to show: a board takes a few frames to show the piece that
    /// was paid for. A stored price goes with what changed in the same step.
    /// </summary>
    public static readonly TimeSpan GoodsDelay = TimeSpan.FromSeconds(0.25);

    /// <param name="run">What the run found at its launch (at time zero), then each state that it reported.</param>
    /// <param name="killedAt">The time of the kill, on the clock of <paramref name="run"/>.</param>
    /// <param name="found">What the next run finds.</param>
    public static List<string> Problems(IReadOnlyList<StoredReading> run, TimeSpan killedAt, StoredState found)
    {
        int baseline = Baseline(run, killedAt);
        return
        [
            .. Falls(run), .. StoredLosses(run, Baseline(run, killedAt, StoredGrace), killedAt, found),
            .. ShownLosses(run, baseline, killedAt, found),
            .. Payments(run, baseline, found, StoredFacts.Price), .. Payments(run, baseline, found, ShownFacts.Coins),
            .. Together(run, baseline, found),
        ];
    }

    /// <summary>The index of the last reading that is older than <paramref name="grace"/> at the kill; the launch's if none is.</summary>
    public static int Baseline(IReadOnlyList<StoredReading> run, TimeSpan killedAt, TimeSpan? grace = null) =>
        run.Index().Last(reading => reading.Index == 0 || reading.Item.At < killedAt - (grace ?? Grace)).Index;

    /// <summary>A fact that only grows and fell from one reading to the next, start-up included.</summary>
    private static IEnumerable<string> Falls(IReadOnlyList<StoredReading> run) =>
        from pair in run.Zip(run.Skip(1))
        from name in pair.First.State.Names.Union(pair.Second.State.Names).Distinct()
        where IsFall(name, pair.First.State[name], pair.Second.State[name])
        select $"Lost progress {pair.Second.At.TotalSeconds:F1} s into a run: {name} fell from "
            + $"{StoredState.Show(pair.First.State[name])} to {StoredState.Show(pair.Second.State[name])}.";

    private static bool IsFall(string name, string? earlier, string? later) => ShownFacts.IsShown(name)
        ? ShownFacts.IsGrowing(name) && ShownFacts.IsFall(name, earlier, later)
        : StoredFacts.NeverFalls(name) is { } rule
            && (rule.Descends ? earlier != null && (later == null || StoredFacts.IsFall(later, earlier)) : StoredFacts.IsFall(earlier, later));

    /// <summary>A stored fact that the next run finds at a value that the game did not hold at any time since the baseline.</summary>
    private static IEnumerable<string> StoredLosses(IReadOnlyList<StoredReading> run, int baseline, TimeSpan killedAt, StoredState found)
    {
        StoredReading[] owed = [.. run.Skip(baseline)];
        return from name in owed.SelectMany(reading => reading.State.Names).Union(found.Names).Distinct()
               where !ShownFacts.IsShown(name) && StoredFacts.WhyMayChange(name) == null
                   && owed.All(reading => reading.State[name] != found[name])
               select Loss(killedAt, StoredGrace, name, found[name], owed[0].State[name], owed[^1].State[name]);
    }

    /// <summary>
    /// A shown fact that the next run shows as it was before the baseline and never since: a growing one below the
    /// baseline, another at an older value, or gone. A value that was never shown is a store's business.
    /// </summary>
    private static IEnumerable<string> ShownLosses(IReadOnlyList<StoredReading> run, int baseline, TimeSpan killedAt, StoredState found)
    {
        foreach (string name in run.SelectMany(reading => reading.State.Names).Union(found.Names).Distinct().Where(ShownFacts.IsShown))
        {
            string? due = run[baseline].State[name];
            bool isSince = run.Skip(baseline).Any(reading => reading.State[name] == found[name]);
            bool isStale = found[name] == null ? due != null
                : ShownFacts.IsGrowing(name) ? ShownFacts.IsFall(name, due, found[name])
                : !isSince && run.Take(baseline).Any(reading => reading.State[name] == found[name]);
            if (isStale && !isSince)
            {
                yield return Loss(killedAt, Grace, name, found[name], due, run[^1].State[name]);
            }
        }
    }

    private static string Loss(TimeSpan killedAt, TimeSpan grace, string name, string? found, string? due, string? atKill) =>
        $"Lost progress in a kill {killedAt.TotalSeconds:F1} s after the launch: {name} is {StoredState.Show(found)}, "
        + $"but {grace.TotalSeconds:F0} s before the kill it was {StoredState.Show(due)}"
        + (atKill == due ? "." : $", and at the kill {StoredState.Show(atKill)}.");

    /// <summary>
    /// A payment that the next run finds half kept: its price paid with some of its goods missing, or its goods kept
    /// with the price back. A payment is a move of <paramref name="coins"/>. Where they fall, they are the price, and
    /// what stands changed at the end of the step is the goods, or <see cref="GoodsDelay"/> after it for what is shown,
    /// unless the coins moved again before. Where they rise, they are the goods, and what changed with them paid or
    /// promised them: a win, or the mark that a reward is taken. Only payments since the baseline can be half lost.
    /// </summary>
    private static IEnumerable<string> Payments(IReadOnlyList<StoredReading> run, int baseline, StoredState found, string coins)
    {
        for (int paid = Math.Max(baseline, 1); paid < run.Count; paid++)
        {
            StoredState before = run[paid - 1].State;
            bool isFall = StoredFacts.IsFall(Tagged(coins, before[coins]), Tagged(coins, run[paid].State[coins]));
            if (!isFall && !StoredFacts.IsFall(Tagged(coins, run[paid].State[coins]), Tagged(coins, before[coins])))
            {
                continue;
            }

            bool isShown = ShownFacts.IsShown(coins);
            StoredReading[] after = [.. run.Skip(paid)
                .TakeWhile(reading => isShown && isFall ? reading.At - run[paid].At <= GoodsDelay : reading.Step == run[paid].Step)
                .TakeWhile(reading => reading.State[coins] == run[paid].State[coins])];
            bool isCoinsKept = found[coins] == run[paid].State[coins] && run.Take(paid).All(reading => reading.State[coins] != found[coins]);
            bool isCoinsBack = found[coins] == before[coins] && after.All(reading => reading.State[coins] != found[coins]);
            StoredState bought = after[^1].State;
            var others = bought.ChangesSince(before).Keys.Where(name => name != coins && IsGoods(name, coins));
            string when = $"the {(isFall ? "spending" : "credit")} {run[paid].At.TotalSeconds:F1} s after the launch";
            foreach (string other in others)
            {
                var (price, good) = isFall ? (coins, other) : (other, coins);
                bool isPriceKept = isFall ? isCoinsKept : found[other] == bought[other];
                bool isPriceBack = isFall ? isCoinsBack : found[other] == before[other];
                bool isGoodAfter = isFall ? found[other] == bought[other] : isCoinsKept;
                bool isGoodBefore = isFall ? found[other] == before[other] : isCoinsBack;
                if (isPriceKept && isGoodBefore)
                {
                    yield return $"A price without its goods: {price} is {StoredState.Show(found[price])} as after {when}, "
                        + $"but {good} is back at {StoredState.Show(found[good])}.";
                }
                else if (isPriceBack && isGoodAfter)
                {
                    yield return $"Goods without their price: {good} is {StoredState.Show(found[good])} as after {when}, "
                        + $"but {price} is back at {StoredState.Show(found[price])}.";
                }
            }
        }
    }

    /// <summary>
    /// What a screen showed in one look goes together, as a win's level goes with its reward and a life bought with the
    /// coins that it cost: the next run finds it all as after that look or all as before. Only looks since the baseline
    /// can be half lost; the others must be found whole anyway.
    /// </summary>
    private static IEnumerable<string> Together(IReadOnlyList<StoredReading> run, int baseline, StoredState found)
    {
        for (int look = Math.Max(baseline, 1); look < run.Count; look++)
        {
            StoredState before = run[look - 1].State, after = run[look].State;
            string[] shown = [.. after.ChangesSince(before).Keys.Where(ShownFacts.IsShown)];
            string[] kept = [.. shown.Where(name => found[name] == after[name] && run.Take(look).All(reading => reading.State[name] != found[name]))];
            string[] back = [.. shown.Where(name => found[name] == before[name] && run.Skip(look).All(reading => reading.State[name] != found[name]))];
            foreach (var (keptOne, backOne) in kept.Zip(back))
            {
                yield return $"Kept without what came with it: {keptOne} is {StoredState.Show(found[keptOne])} as after "
                    + $"{run[look].At.TotalSeconds:F1} s, but {backOne} is back at {StoredState.Show(found[backOne])}.";
            }
        }
    }

    /// <summary>A price's goods are of its own kind: shown goods for the coins shown, stored goods for the coins stored.</summary>
    private static bool IsGoods(string name, string price) =>
        ShownFacts.IsShown(name) == ShownFacts.IsShown(price)
        && StoredFacts.WhyMayChange(name) == null;

    /// <summary>Shown numbers are bare, stored ones carry their type; both compare as numbers.</summary>
    private static string? Tagged(string name, string? value) =>
        value == null || !ShownFacts.IsShown(name) ? value : "i:" + value;
}
