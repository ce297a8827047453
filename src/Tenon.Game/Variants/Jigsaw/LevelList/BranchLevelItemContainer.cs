/*
 * Ties the list's generic container to BranchLevelItem and adds nothing.
 */
namespace Tenon.Game;

public sealed class BranchLevelItemContainer : ListCellContainer<BranchLevelItem>;
