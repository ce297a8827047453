/*
 * Carries no data; it gives LevelDialog a context type of its own.
 */
namespace Tenon.Game;

public sealed class LevelDialogContext : DialogContext;
