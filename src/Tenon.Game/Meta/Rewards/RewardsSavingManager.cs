/*
 * Turns reward rows into changes of the player's data. Every route narrows to Save(ItemModel,
 * int): a reward gives an item id, the id finds an item row, and the row's type picks coins, props
 * or a hero.
 */
namespace Tenon.Game;

/// <summary>Credits configured rewards at once. An unknown item, prop or hero credits nothing.</summary>
public sealed class RewardsSavingManager : Singleton<RewardsSavingManager>
{
    private const int RotateProp = 1;
    private const int RefreshProp = 2;

    public void SaveAll(IEnumerable<RewardModel> rewards)
    {
        foreach (var reward in rewards)
        {
            Save(reward);
        }
    }

    public void Save(RewardModel reward) => Save(reward.ItemId, reward.Amount);

    public void Save(int itemId, int count)
    {
        // The pattern takes the first matching row and fails on an empty result.
        if (GameModelManager.Instance.GetItemsModels(row => row.Id == itemId) is [var item, ..])
        {
            Save(item, count);
        }
    }

    public void Save(ItemModel item, int count)
    {
        // Link is read according to the type: a prop number for Props, a hero id for Hero. A Props
        // item with Link 2 and a count of 3 adds three refreshes.
        switch (item.Type)
        {
            case ItemType.Coin:
                UserData.Instance.AddCoins(count);
                break;
            case ItemType.Props:
                SaveProps(item.Link, count);
                break;
            case ItemType.Hero:
                SaveHero(item.Link, count);
                break;
        }
    }

    public void SaveProps(int propsType, int count)
    {
        if (propsType == RefreshProp)
        {
            UserData.Instance.AdditionRefreshCount(count);
        }
        else if (propsType == RotateProp)
        {
            UserData.Instance.AdditionTransWidget(count);
        }
    }

    /// <summary>A hero is given once, whatever the count.</summary>
    public void SaveHero(int heroId, int count)
    {
        var heroes = HeroDataManager.Instance;
        // The id is looked up among all heroes first, as UnLockHero takes the hero's data and not
        // its id.
        if (heroes.AllHeroData.allHeroData.FirstOrDefault(hero => hero.id == heroId) is { } found)
        {
            heroes.UnLockHero(found);
        }
    }
}
