namespace Tenon.Game;

/// <summary>
/// A link that closes a move on a board at rest. When it runs, and in which chain, is for <see cref="ChainTurns"/> to say.
/// </summary>
public interface IWrapUpAction : IAction;
