/*
 * Tells ChallengeHelpDialog which challenge's rules to show.
 */
namespace Tenon.Game;

public sealed class ChallengeHelpDialogContext(ChallengeKind type) : DialogContext
{
    public readonly ChallengeKind type = type;
}
