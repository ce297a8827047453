/*
 * Binds the generic cell container to LanguageCell, for LanguageList.
 */
namespace Tenon.Game;

public sealed class LanguageContainer : ListCellContainer<LanguageCell>;
