using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.State;

namespace SlotClient.Game.Events.AllSlots;

/// <summary>
/// Every VIP slot open for the time of the event, whatever the player's status. The VIP lobby's icons and banner show
/// the slots open while it runs; when it ends they show the player's own access again, and a player left in a VIP slot
/// only the event had opened is sent back through the time-is-up popup.
/// </summary>
public sealed class EventAllSlotsVip : ExpirableEvent
{
    public const string ThemeName = "all_slots_premium";

    private readonly List<VipLobbyLevelIcon> _icons = [];
    private readonly Action _onIconsSpawned;
    private readonly Action<VipLobbyBanner> _onBannerInited;
    private readonly Action _onSpinStarted;
    private VipLobbyBanner? _banner;

    public EventAllSlotsVip()
    {
        _onIconsSpawned = UpdateIcons;
        _onBannerInited = UpdateBanner;
        _onSpinStarted = OnSpinStarted;
    }

    /// <summary>Raised at every spin start in a VIP slot while the event runs, with whether only the event opens it (analytics listens).</summary>
    public static event Action<bool>? SpinStarted;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        EventActive = true;
        SlotActions.StartSpin -= _onSpinStarted;
        SlotActions.StartSpin += _onSpinStarted;
        VipLobbyContent.IconsSpawned -= _onIconsSpawned;
        VipLobbyContent.IconsSpawned += _onIconsSpawned;
        VipLobbyBanner.LobbyBannerInited -= _onBannerInited;
        VipLobbyBanner.LobbyBannerInited += _onBannerInited;
    }

    public override void ShowEventPopup() => PopupsManager.ShowPopup<AllSlotsVipPopup>(null, true, false);

    /// <summary>A VIP slot is loaded that the player's status does not open: only the event does.</summary>
    public static bool IsSlotAvailable()
    {
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        return SlotBase.Instance is not null && ResourcesManager.Instance?.IsVipSlot(scene) == true && !UserStatusUtil.IsVipSlotAvailableToUser(scene);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerAllSlotsVipDecorator>(bannerNode);

    /// <summary>VIP icons are remembered, so the event can fill them again when it ends; each is forgotten when it goes.</summary>
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyLevelIcon(LobbyLevelIconBase icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (icon is VipLobbyLevelIcon vip && !_icons.Contains(vip))
        {
            _icons.Add(vip);
        }

        return base.AddAndReturnDecoratorToLobbyLevelIcon(icon);
    }

    public override bool IsCurrentSceneFeatured() => false;

    public override bool IsCurrentLobbySceneFeatured() => false;

    /// <summary>Fills the remembered VIP icons, one per status that has a slot, open while the event runs.</summary>
    public void UpdateIcons()
    {
        _icons.RemoveAll(static icon => !IsAlive(icon));
        var content = VipLobbyContent.Instance;
        var statuses = ModelContainer.Instance?.Premium.PremiumInfoList;
        if (content is null || statuses is null)
        {
            return;
        }

        var k = 0;
        for (var i = 0; i < statuses.Count && k < _icons.Count; i++)
        {
            if (UserStatusUtil.GetStatusIndexByName(statuses[i].name) >= UserStatusUtil.MinimumPremiumStatus)
            {
                _icons[k].FillSlot(statuses[i].slot, statuses[i].name, content.LobbyScrollRect, EventActive);
                k++;
            }
        }
    }

    public void UpdateBanner(VipLobbyBanner banner)
    {
        if (banner is null)
        {
            return;
        }

        _banner = banner;
        banner.Unlock();
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        VipLobbyBanner.LobbyBannerInited -= _onBannerInited;
        var scene = ModelContainer.Instance?.Scene.CurrentScene.Value;
        if (ResourcesManager.Instance?.IsVipSlot(scene) == true || scene == SceneName.LobbyVip)
        {
            if (!UserStatusUtil.HasVipSlot())
            {
                PopupsManager.ShowPopup<TimeIsUpPopup>(false, true, false);
            }
            else if (IsSlotAvailable())
            {
                PopupsManager.ShowPopup<TimeIsUpPopup>(true, true, false);
            }
        }

        SlotActions.StartSpin -= _onSpinStarted;
        EventActive = false;
        UpdateIcons();
        if (IsAlive(_banner))
        {
            _banner!.ChangeBannerToUserStatus();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SlotActions.StartSpin -= _onSpinStarted;
        VipLobbyContent.IconsSpawned -= _onIconsSpawned;
        VipLobbyBanner.LobbyBannerInited -= _onBannerInited;
    }

    private void OnSpinStarted()
    {
        if (ResourcesManager.Instance?.IsVipSlot(ModelContainer.Instance?.Scene.CurrentScene.Value) == true)
        {
            SpinStarted?.Invoke(IsSlotAvailable());
        }
    }
}
