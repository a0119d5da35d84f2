/*
 * Waits for ShopPopup.Opened, remembers the shop it was given and starts the tutorial after
 * OpenDelay. The remembered shop then supplies both the parent of the shade and the element to
 * lift.
 */
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Shop;
using SlotClient.Game.Shop.Cells;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>A moment after the shop opens, points at its premium-status position until it or the accumulated bonus is used.</summary>
public sealed class ShopTutorial : AbstractTutorial
{
    public const string TutorialName = "Shop";

    /// <summary>Seconds between the shop's opening and the tutorial.</summary>
    public const float OpenDelay = 1.5f;

    private readonly Action<ShopPopup> _trigger;
    /// <summary>
    /// Null until the shop first opens; the shade's parent and the lifted element are then null
    /// too.
    /// </summary>
    private ShopPopup? _shop;

    public ShopTutorial()
    {
        _trigger = OnShopOpened;
    }

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => ShopPopup.Opened += _trigger;

    protected override void RemoveActivateTrigger() => ShopPopup.Opened -= _trigger;

    /// <summary>
    /// Spawning under the shop lets the shade template find the shop's canvas: when that canvas
    /// sorts at or above the shades' default layer, the shade takes its order plus 1 and covers the
    /// popup.
    /// </summary>
    protected override Transform? GetShadeSpawnParent() => _shop?.Transform;

    protected override void FillElementList() => AddElement(_shop?.GetShopPopupShowcase()?.ShopPremiumTab?.GameObject, "premium-status position");

    protected override void AddEvents()
    {
        base.AddEvents();
        AccumulatedBonusController.OnBonusCollected += DoneHandler;
        ShopStatusPosition.OnStatusClicked += DoneHandler;
    }

    protected override void RemoveEvents()
    {
        AccumulatedBonusController.OnBonusCollected -= DoneHandler;
        ShopStatusPosition.OnStatusClicked -= DoneHandler;
    }

    private void OnShopOpened(ShopPopup shop)
    {
        _shop = shop;
        // Runs on unscaled time, so a paused or slowed game does not stretch the 1.5 seconds.
        Tween.DelayedCall(OpenDelay, TriggerHandler, this, ignoreTimeScale: true);
    }
}
