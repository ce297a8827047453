/*
 * QuestModel holds these kinds as plain integers, so changing a number here would give existing
 * rows another meaning.
 */
namespace Tenon.Game;

public enum QuestType
{
    EliminateBlock = 1,
    PassLevel = 2,
    CollectGoal = 3,
    CollectStar = 4,
    CollectSurprise = 5,
}
