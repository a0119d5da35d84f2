using System.Globalization;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Events.Skins;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.Small;

/// <summary>
/// A boost-shop holiday's announcement: it reads its theme's boost as a percent, and its buy button takes the player to
/// the shop, keeping the rest of the game queue waiting until the shop closes again.
/// </summary>
public abstract class PopupShopEvent<T> : Popup<T>
    where T : PopupShopEvent<T>
{
    /// <summary>Between the popup's hiding and the shop's opening.</summary>
    public const float ShopOpenDelay = 0.7f;

    private WaitingForInterruptGameEvent? _waitingForShop;

    public Button? BuyButton { get; set; }

    /// <summary>The boost of the first coin cell, as "{0}%"; the template's text stays without a running theme.</summary>
    public Text? PercentText { get; set; }

    /// <summary>The theme the popup belongs to.</summary>
    public abstract string GetEventName();

    public override void TrackButtonClick(string popupName, string buttonName, float lifetime)
    {
        // The buy and close clicks are reported under the theme's name, so each holiday's popup counts apart.
        var click = buttonName == BuyButton?.GameObject.Name ? ":buy-clicked" : buttonName == CloseButton?.GameObject.Name ? ":close-clicked" : null;
        base.TrackButtonClick(popupName, click is null ? buttonName : GetEventName() + click, lifetime);
    }

    protected override void Start()
    {
        base.Start();
        if (PercentText is not null && ModelContainer.Instance?.Theme.GetThemeByName(GetEventName()) is { ShopMultiplier: [var first, ..] })
        {
            PercentText.Value = BoostShopEvent.GetPercentFromMultiplier(first).ToString(CultureInfo.InvariantCulture) + "%";
        }

        BuyButton?.OnClick.AddListener(OnBuyClick);
    }

    public void OnBuyClick()
    {
        if (BuyButton is not null)
        {
            BuyButton.Interactable = false;
        }

        HideObject();
        _waitingForShop?.FinishEvent();
        _waitingForShop = new WaitingForInterruptGameEvent();
        GameEventsSystem.AddEvent(_waitingForShop, afterCurrent: true);
        var waiting = _waitingForShop;
        Action<ShopPopup>? onShopClosed = null;
        onShopClosed = _ =>
        {
            ShopPopup.Closed -= onShopClosed;
            waiting.FinishEvent();
        };
        ShopPopup.Closed += onShopClosed;
        Tween.DelayedCall(ShopOpenDelay, () =>
        {
            ShopOpener.OpenShop(0);

            // A shop that did not come up would hold the queue for good.
            if (ShopPopup.Instance is not { IsActive: true })
            {
                onShopClosed(null!);
            }
        });
    }

    protected override void OnDestroy()
    {
        BuyButton?.OnClick.RemoveAllListeners();
        base.OnDestroy();
    }
}
