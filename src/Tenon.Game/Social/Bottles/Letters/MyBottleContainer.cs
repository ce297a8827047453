/*
 * Binds the generic list container to MyBottleCell, for MyBottleListLeader to name.
 */
namespace Tenon.Game;

public sealed class MyBottleContainer : ListCellContainer<MyBottleCell>;
