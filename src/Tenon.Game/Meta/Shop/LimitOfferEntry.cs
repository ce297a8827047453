namespace Tenon.Game;

/// <summary>The home page's way to the offer. It is switched off.</summary>
public sealed class LimitOfferEntry : Component
{
    public LimitOfferEntry() => Add(HomeKit.Entry("home/offer", "offer_entry", LimitOfferDialog.ShowDialog, onPlate: true));

    public void Setup() => this.SetActive(false);
}
