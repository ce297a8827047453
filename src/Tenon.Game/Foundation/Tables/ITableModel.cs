/*
 * Gives a table row the key under which TableManager indexes it.
 */
namespace Tenon.Game;

public interface ITableModel
{
    object Key();
}
