using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;
using SlotClient.Game.Shop.Showcase;

namespace SlotClient.Game.Gui.Popups.Offers;

/// <summary>The widgets of one sale item of an offer popup; every widget is optional and skipped when missing.</summary>
public sealed class OfferTab
{
    private const string StatusPointsTemplate = "+{0}";
    private const string FreePercentTemplate = "+{0}%";

    /// <summary>The tab's own object; a tab a step cannot fill is hidden through it.</summary>
    public GameObject? Root { get; set; }

    public Text? FreePercent { get; set; }

    public Text? Coins { get; set; }

    public Text? CoinsTotal { get; set; }

    public Text? Sp { get; set; }

    public Text? Tickets { get; set; }

    public Text? Price { get; set; }

    /// <summary>Shown only for items that carry tickets.</summary>
    public GameObject? TicketsTab { get; set; }

    /// <summary>Shown only for items with boosters; its label lists them.</summary>
    public GameObject? Boosters { get; set; }

    public Text? BoostersLabel { get; set; }

    public Button? BuyButton { get; set; }

    /// <summary>The item shown, null until filled.</summary>
    public ShowcaseItem? Si { get; private set; }

    public void FillOfferTab(ShowcaseItem si)
    {
        ArgumentNullException.ThrowIfNull(si);
        Si = si;
        if (Price is not null)
        {
            // Prices come in cents.
            Price.Value = string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), si.price / 100.0);
        }

        if (Sp is not null)
        {
            var factor = ModelContainer.Instance?.User.PremiumStatus.pointsK ?? 0;
            Sp.Value = string.Format(CultureInfo.CurrentCulture, StatusPointsTemplate, (long)si.statusPoints * factor);
        }

        if (FreePercent is not null)
        {
            FreePercent.Value = string.Format(CultureInfo.CurrentCulture, FreePercentTemplate, si.extraPercent);
        }

        ConvertUtil.WriteN0(CoinsTotal, si.totalCount);

        ConvertUtil.WriteN0(Coins, si.count);

        if (BuyButton is not null)
        {
            BuyButton.OnClick.RemoveAllListeners();
            BuyButton.OnClick.AddListener(() => ShopPopupShowcase.BuyClick(new ShopPosition(si)));
        }

        TicketsTab?.SetActive(si.tickets > 0);
        if (Tickets is not null)
        {
            Tickets.Value = string.Format(CultureInfo.CurrentCulture, StatusPointsTemplate, si.tickets);
        }

        FillBoosters(si);
    }

    private void FillBoosters(ShowcaseItem si)
    {
        var list = si.boosterList;
        var shown = list is { Count: > 0 } && list[0].count > 0;
        Boosters?.SetActive(shown);
        if (BoostersLabel is null)
        {
            return;
        }

        // One count label for the group: the last entry's count stays, as the group shows it.
        var text = string.Empty;
        for (var i = 0; shown && i < list!.Count; i++)
        {
            text = "x" + list[i].multiplier.ToString(CultureInfo.CurrentCulture) + " " + string.Format(CultureInfo.CurrentCulture, StatusPointsTemplate, list[i].count);
        }

        BoostersLabel.Value = text;
    }
}
