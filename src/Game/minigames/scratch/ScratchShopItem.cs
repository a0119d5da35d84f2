using SlotClient.Game.Net.Models;
using SlotClient.Game.Shop;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>One pack of the card shop: price, cards in the pack and a toggle that chooses it.</summary>
public sealed class ScratchShopItem : Component
{
    private Action<bool>? _changed;

    public Text? Price { get; set; }

    public Text? TicketsCount { get; set; }

    public Text? TicketLabel { get; set; }

    public Toggle? Toggle { get; set; }

    public GameObject? Glow { get; set; }

    public bool HasChosen { get; private set; }

    /// <summary>Told of every tap on the pack (the shop says why a locked pack cannot be chosen).</summary>
    public Action? Tapped { get; set; }

    public void Initialize(ShopPosition position)
    {
        ArgumentNullException.ThrowIfNull(position);
        if (Price is not null)
        {
            Price.Value = "$" + string.Format(CultureInfo.CurrentCulture, ShopModel.GetPriceTemplate(true), position.Price / 100f);
        }

        if (TicketsCount is not null)
        {
            TicketsCount.Value = position.TotalCount.ToString(CultureInfo.CurrentCulture);
        }

        if (TicketLabel is not null)
        {
            TicketLabel.Value = position.TotalCount == 1 ? "Card" : "Cards";
        }

        Chosen(Toggle?.IsOn ?? false);
        if (Toggle is not null && _changed is null)
        {
            _changed = Chosen;
            Toggle.OnValueChanged.AddListener(_changed);
        }
    }

    private void Chosen(bool on)
    {
        Tapped?.Invoke();
        HasChosen = on;
        Glow?.SetActive(on);
    }

    protected override void OnDestroy()
    {
        if (Toggle is not null && _changed is not null)
        {
            Toggle.OnValueChanged.RemoveListener(_changed);
        }
    }
}
