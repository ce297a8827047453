namespace Tenon.Game;

/// <summary>What the drift-bottle dialogs have in common.</summary>
internal static class BottleScreens
{
    private const int ShareTopic = 1;

    public static void Share(DriftBottleMessage message) => Reg.PlatformAPI.ShareBottle(message.id, ShareTopic);

    /// <summary>Offers the player's highest main level, where stars are won.</summary>
    public static void OfferMainLevel()
    {
        if (InitLevelHelper.Instance.GetLevelInfo(UserData.Instance.LevelToOffer, false, LevelNodeType.MainNode) is { } level)
        {
            ElementCollectDialog.ShowDialog(level, LevelNodeType.MainNode, false, null, EventsType.None, TranslateType.None, null);
        }
    }

    /// <summary>Shows one of the event's own pictures over the usual sea, if it has so many.</summary>
    public static void ShowEventPicture(WebImage image, int index)
    {
        var eventsUnlockModel = EventsManager.Instance.GetEventsUnlockModel(EventsType.DriftingBottle);
        if (DriftBottleManager.Instance.ParseImgUrls(eventsUnlockModel).ElementAtOrDefault(index) is { } address)
        {
            image.SetWebSprite(address);
        }
    }

    /// <summary>Answers whether the next pick is free or can be paid for; if not, opens the shop.</summary>
    public static bool CheckPickAffordable()
    {
        if (DriftBottleManager.Instance.IsHasFreePickChance(DriftBottleManager.Today)
            || UserData.Instance.Coins >= DriftBottleManager.pickPrice)
        {
            return true;
        }

        ShopDialog.ShowDialog();
        return false;
    }

    /// <summary>The price of a pick, to hang on a button's upper right corner.</summary>
    public static Image PriceTag()
    {
        var tag = Kit.Counter("ui/coin", out var pickPriceTxt, width: 190)
            .Scaled(0.75f).Anchored(Anchor.TopRight).At(-50, 6);
        pickPriceTxt.Text = $"{DriftBottleManager.pickPrice}";
        return tag;
    }
}
