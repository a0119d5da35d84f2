using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Decorators;

/// <summary>
/// The shop's event skin for one opening: the shop is cached and only switched off, so the decorator goes (with its
/// copy) when the shop closes and the next opening gets a fresh one.
/// </summary>
public class ShopBaseDecorator : AbstractDecorator
{
    private ShopPopup? _shop;
    private Action<ShopPopup>? _closedHandler;

    /// <summary>The decorated shop, found on the decorator's own object on first use.</summary>
    public ShopPopup? GetShop() => _shop ??= GetComponent<ShopPopup>();

    public override void Init(Theme decoratorTheme)
    {
        base.Init(decoratorTheme);
        _closedHandler = OnClosedShop;
        ShopPopup.Closed += _closedHandler;
    }

    /// <summary>The shop closed: the skin goes with the decorator.</summary>
    public virtual void OnClosedShop(ShopPopup shop)
    {
        if (!ReferenceEquals(shop, GetShop()))
        {
            return;
        }

        RemoveSubscriptions();
        Destroy(this);
    }

    protected override void OnDestroy()
    {
        RemoveSubscriptions();
        base.OnDestroy();
    }

    private void RemoveSubscriptions()
    {
        if (_closedHandler is not null)
        {
            ShopPopup.Closed -= _closedHandler;
            _closedHandler = null;
        }
    }
}
