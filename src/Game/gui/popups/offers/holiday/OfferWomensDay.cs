namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>The Women's Day offer: flowers stand in for the boosters when its first item brings none.</summary>
public sealed class OfferWomensDay : MusicOfferPopup<OfferWomensDay>
{
    public GameObject? Flowers { get; set; }

    protected override void Start()
    {
        base.Start();
        var items = ShownOffer?.ItemList;
        var boosters = items is { Count: > 0 } ? items[0].boosterList : null;
        Flowers?.SetActive(boosters is not { Count: > 0 });
    }
}
