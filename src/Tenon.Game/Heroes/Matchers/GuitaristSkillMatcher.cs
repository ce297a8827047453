/*
 * Picks up to six scattered cells for one match without an aim. Match narrows the survey to blocks
 * that can join a match or fall, ChooseBest ranks the joinable ones by how few neighbours they
 * have and works a goal in, and Match then adds the decors. With no such block, up to six random
 * clearable decors are hit instead.
 */
using Tenon.Game.Kestrun;

namespace Tenon.Game;

/// <summary>Chooses the loneliest blocks, which lines clear worst, and makes sure that one hit serves a goal if any can.</summary>
public sealed class GuitaristSkillMatcher : SkillMatcher
{
    public const int MaxCount = 6;

    public override List<MatchInfo> Match(GameBoard board, int power)
    {
        var (blocks, decors) = Survey(board);
        var candidates =
            blocks.FindAll(block => !IsRelatedGoals(block.Type) && (CanJoin(board, block) || IsFalling(board, block)));
        CollectionHelper.Shuffle(decors);
        if (candidates.Count == 0)
        {
            return decors.Count == 0 ? [] : [SkillMatch([], [.. decors.Take(MaxCount)])];
        }

        // OrderBy in ChooseBest is stable, so this shuffle is what makes the choice among equally
        // lonely blocks random.
        CollectionHelper.Shuffle(candidates);
        var chosen = ChooseBest(board, candidates);
        if (chosen.Count == 0)
        {
            return [];
        }

        var wantsCurtain = board.gameCore.levelInfo.IsContainsTargetOrRelated(BlockType.Curtain, BlockColor.None);
        // A wanted curtain gives one of the six places to a decor, if there is one, leaving five
        // for blocks.
        var hitDecors = decors.Take(wantsCurtain ? 1 : 0).ToList();
        var hitBlocks = chosen.Take(MaxCount - hitDecors.Count).ToList();
        hitDecors.AddRange(hitBlocks.Select(block => board.GetDecorPlaceholder(block.X, block.Y)?.decorData).OfType<DecorData>());
        return [SkillMatch(hitBlocks, [.. hitDecors.Distinct()])];
    }

    private static List<BlockData> ChooseBest(GameBoard board, List<BlockData> candidates)
    {
        var kept =
            candidates.Where(block => CanJoin(board, block)).OrderBy(block => NeighbourCount(board, block)).Take(MaxCount).ToList();
        // A falling goal is served by hitting the block beneath it, at Y + 1; with no block there
        // it is dropped.
        var targets = candidates.Where(block => IsContainsGoal(board, block))
            .Select(block => IsFalling(board, block) ? board.GetPlaceholder(block.X, block.Y + 1)?.blockData : block)
            .OfType<BlockData>().ToList();
        if (targets.Count == 0 || kept.Exists(block => IsContainsGoal(board, block)))
        {
            return kept;
        }

        var target = CollectionHelper.GetRandomItem(targets);
        // The target replaces the last of the kept, the least lonely one, so the count stays
        // within six.
        return kept.Contains(target) ? kept : [.. kept.SkipLast(1), target];
    }

    /// <summary>The board's edge counts as a neighbour.</summary>
    private static int NeighbourCount(GameBoard board, BlockData block) =>
        board.FindHolderNeighborsContainEmpty(block.X, block.Y).Count(holder => holder is not { IsEmpty: true });
}
