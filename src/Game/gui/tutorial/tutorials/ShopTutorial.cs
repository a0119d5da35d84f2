using SlotClient.Engine.Core;
using SlotClient.Engine.Tweening;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Gui.Tutorial.Tutorials;

/// <summary>A moment after the shop opens, points at its premium-status position until it or the accumulated bonus is used.</summary>
public sealed class ShopTutorial : AbstractTutorial
{
    public const string TutorialName = "Shop";

    /// <summary>Seconds between the shop's opening and the tutorial.</summary>
    public const float OpenDelay = 1.5f;

    /// <summary>Name of the shop's premium-status position.</summary>
    public const string PremiumTabName = "ShopPremiumTab";

    private readonly Action<ShopPopup> _trigger;
    private readonly Action _activateTrigger;
    private readonly Action _done;
    private Transform? _shop;

    public ShopTutorial()
    {
        _activateTrigger = ActivateTrigger;
        _trigger = OnShopOpened;
        _done = CompleteStep;
    }

    /// <summary>Raised when the premium-status position of the shop is used.</summary>
    public static event Action? PremiumPositionUsed;

    public static bool IsCompleted() => IsCompletedByName(TutorialName);

    /// <summary>Tells the tutorial that the shop's premium position or accumulated bonus was used.</summary>
    public static void RaisePremiumPositionUsed() => PremiumPositionUsed?.Invoke();

    public override string GetTutorialName() => TutorialName;

    protected override void SetActivateTrigger() => ShopPopup.Opened += _trigger;

    protected override void RemoveActivateTrigger() => ShopPopup.Opened -= _trigger;

    protected override Transform? GetShadeSpawnParent() => _shop;

    protected override void FillElementList() => AddElement(GameObject.Find(PremiumTabName), "premium-status position");

    protected override void AddEvents()
    {
        base.AddEvents();
        PremiumPositionUsed += _done;
    }

    protected override void RemoveEvents() => PremiumPositionUsed -= _done;

    private void OnShopOpened(ShopPopup shop)
    {
        _shop = shop.Transform;
        Tween.DelayedCall(OpenDelay, _activateTrigger, this, ignoreTimeScale: true);
    }
}
