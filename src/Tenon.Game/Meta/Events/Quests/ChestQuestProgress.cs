/*
 * Adds nothing to its base but a concrete type to create and restore.
 */
namespace Tenon.Game;

public sealed class ChestQuestProgress : EventProgress;
