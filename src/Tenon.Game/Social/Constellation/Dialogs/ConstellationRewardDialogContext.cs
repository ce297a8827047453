/*
 * Carries the constellation, its lit stars and the action that pays its gift to
 * ConstellationRewardDialog.
 */
namespace Tenon.Game;

public sealed class ConstellationRewardDialogContext(ConstellationInfo info, int unlockNode, Action? claimAction) : DialogContext
{
    public readonly ConstellationInfo info = info;

    /// <summary>The stars that are lit.</summary>
    public readonly int unlockNode = unlockNode;

    public readonly Action? claimAction = claimAction;
}
