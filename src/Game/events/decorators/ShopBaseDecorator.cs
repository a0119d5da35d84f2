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

    /// <summary>The event's skin on the spawned copy; none when nothing was spawned or the copy carries none.</summary>
    public Skins.AbstractShop? AbstractShop { get; private set; }

    /// <summary>"Shop" + the capitalised theme name, over the shop's background.</summary>
    public override void FillWrappersParametersList()
    {
        var shop = GetShop();
        if (shop is null || string.IsNullOrEmpty(DecoratorTheme.Name))
        {
            return;
        }

        WrappersParameters.Add(new WrapperObjectParameters
        {
            AssetName = "Shop" + CapitalisedName(DecoratorTheme),
            SpawnParent = shop.Transform.Find("Window/BG") ?? shop.Transform.Find("Window") ?? shop.Transform,
            SpawnPosition = new System.Numerics.Vector3(0f, 50f, 0f),
        });
    }

    /// <summary>The skin stands in for the shop's common event decoration and starts at once.</summary>
    public override void SpawnWrapper(WrapperObjectParameters? parameters)
    {
        base.SpawnWrapper(parameters);
        var shop = GetShop();
        if (shop is null)
        {
            return;
        }

        var spawned = parameters is not null && EventObject is not null && SpawnedObjectList.Contains(EventObject) ? EventObject : null;
        shop.EventCustom = spawned;
        shop.EventCommon?.SetActive(spawned is null);
        AbstractShop = spawned?.GetComponent<Skins.AbstractShop>();
        if (shop.GetShopPopupShowcase() is { } showcase)
        {
            showcase.CellLabels = AbstractShop;
        }

        AbstractShop?.Init();
    }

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
        if (AbstractShop is not null && IsAlive(_shop) && _shop!.GetShopPopupShowcase() is { } showcase && ReferenceEquals(showcase.CellLabels, AbstractShop))
        {
            showcase.CellLabels = null;
        }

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
