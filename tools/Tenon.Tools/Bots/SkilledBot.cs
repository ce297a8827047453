/*
 * Searches ahead with a beam: Choose starts from a single empty plan and Extend lengthens the
 * surviving plans by one piece per round, scoring each resulting position with Taste. The move
 * returned is the first placement of the best plan, so the rest of that plan only serves to rank
 * it.
 */
namespace Tenon.Tools;

/// <summary>Plans the whole tray, in any order, towards the goals and a board with room left for the next.</summary>
public sealed class SkilledBot : Bot
{
    /// <summary>How many plans are followed up after each piece.</summary>
    private const int BeamWidth = 24;

    private static readonly Taste Taste = new(Prize: 30, Promise: 18, Clutter: 3, Raggedness: 3, Hole: 5, Room: 18);

    private protected override Placement? Choose(Survey survey, List<Placement[]> tray)
    {
        // The starting plan has no first placement, so the result is null when no piece fits.
        List<Plan> plans = [new Plan(survey.Start, 0, null)];
        // An empty extension ends the loop and leaves the shorter plans in place, so a tray that
        // cannot be finished still yields a move.
        for (var depth = 0; depth < tray.Count && Extend(plans, survey, tray) is [_, ..] longer; depth++)
        {
            plans = longer;
        }

        return plans[0].First;
    }

    /// <summary>The best plans that are one piece longer, best first.</summary>
    private static List<Plan> Extend(List<Plan> plans, Survey survey, List<Placement[]> tray)
    {
        var best = new PriorityQueue<Plan, float>();
        var seen = new HashSet<(UInt128, UInt128, int)>();
        foreach (var plan in plans)
        {
            // Bit n of UsedSlots marks tray slot n as placed: with 0b101, only slot 1 of three is
            // still tried.
            foreach (var (slot, placements) in tray.Index().Where(piece => (plan.UsedSlots & 1 << piece.Index) == 0))
            {
                var used = plan.UsedSlots | 1 << slot;
                foreach (var placement in placements)
                {
                    if (placement.Cells.Meets(plan.Position.Filled))
                    {
                        continue;
                    }

                    var next = plan.Position.After(placement, survey);
                    var value = Taste.Judge(next, survey);
                    // The queue hands out its lowest value first, so Peek and Dequeue concern the
                    // worst plan kept.
                    var isAmongBest = best.Count < BeamWidth || (best.TryPeek(out _, out var worst) && value > worst);
                    // Placing the same pieces in another order often gives the same cells, which
                    // would crowd the beam. The value is tested first, so a plan that is turned
                    // away leaves no mark in the set.
                    if (isAmongBest && seen.Add((next.Filled, next.Prizes, used)))
                    {
                        best.Enqueue(new Plan(next, used, plan.First ?? placement), value);
                        if (best.Count > BeamWidth)
                        {
                            best.Dequeue();
                        }
                    }
                }
            }
        }

        return [.. best.UnorderedItems.OrderByDescending(entry => entry.Priority).Select(entry => entry.Element)];
    }

    private sealed record Plan(Position Position, int UsedSlots, Placement? First);
}
