using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Popups.Offers.Chain;

/// <summary>One step of the Palvora chain: the live-ops theme's percent and sale; every step is tappable and the current one lights when the popup's animation says so.</summary>
public sealed class PalvoraPercentCell : Component
{
    private readonly Action _click;
    private Action<PalvoraPercentCell>? _clickAction;

    public PalvoraPercentCell()
    {
        _click = ClickOnCell;
    }

    public GameObject? OnState { get; set; }

    public GameObject? OffState { get; set; }

    public GameObject? Particle { get; set; }

    public List<Text> Percents { get; } = [];

    public List<Text> Sales { get; } = [];

    public Button? Button { get; set; }

    public void Init(Action<PalvoraPercentCell> clickAction, int percent, float sale)
    {
        _clickAction = clickAction;
        Button ??= GetComponent<Button>();
        OnState?.SetActive(false);
        OffState?.SetActive(true);
        Particle?.SetActive(false);
        Button?.OnClick.AddListener(_click);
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

    public void ClickOnCell() => _clickAction?.Invoke(this);

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(_click);
        base.OnDestroy();
    }
}
