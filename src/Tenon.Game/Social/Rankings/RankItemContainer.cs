/*
 * Binds the generic cell container to RankItem, as RankListHeader's base type requires.
 */
namespace Tenon.Game;

public sealed class RankItemContainer : ListCellContainer<RankItem>;
