/*
 * Tells apart the kinds of bot that can play.
 */
namespace Tenon.Tools;

public enum BotKind
{
    Casual,
    Skilled,
}
