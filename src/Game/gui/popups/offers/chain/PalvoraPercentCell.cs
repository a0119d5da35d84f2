using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>One step of the Palvora chain: the live-ops theme's percent and sale; every step is tappable and the current one lights when the popup's animation says so.</summary>
public sealed class PalvoraPercentCell : ChainStepCell<PalvoraPercentCell>
{
    public GameObject? Particle { get; set; }

    public List<Text> Percents { get; } = [];

    public List<Text> Sales { get; } = [];

    public void Init(Action<PalvoraPercentCell> clickAction, int percent, float sale)
    {
        Bind(clickAction, tappable: true);
        SetState(false);
        Particle?.SetActive(false);
        var saleText = string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), sale);
        for (var i = 0; i < Sales.Count; i++)
        {
            Sales[i].Value = saleText;
        }

        var percentText = string.Format(CultureInfo.CurrentCulture, "{0}%", percent);
        for (var i = 0; i < Percents.Count; i++)
        {
            Percents[i].Value = percentText;
        }
    }

    public void Show()
    {
        OnState?.SetActive(true);
        Particle?.SetActive(true);
    }
}
