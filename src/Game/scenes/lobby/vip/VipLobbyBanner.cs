using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>The main lobby's door to the VIP lobby, closed for players below the first VIP status.</summary>
public sealed class VipLobbyBanner : Component, IPointerClickHandler
{
    private readonly Action<PremiumInfo> _statusUpdated;
    private UserModel? _user;

    public VipLobbyBanner()
    {
        _statusUpdated = UpdateUserPremiumStatus;
    }

    /// <summary>What the closed door says when tapped.</summary>
    public const string LockedText = "The VIP lobby opens\nat SILVER status";

    /// <summary>Raised on each enabling.</summary>
    public static event Action<VipLobbyBanner>? LobbyBannerInited;

    /// <summary>Raised when a tap on the open door leads into the VIP lobby.</summary>
    public static event Action? VipLobbyOpened;

    /// <summary>The closed overlay.</summary>
    public GameObject? VipBannerClosed { get; set; }

    public bool IsClosed => VipBannerClosed is { ActiveSelf: true };

    /// <summary>Says why the door is closed; a tap on the closed door shows it, the next tap anywhere folds it (set in the template).</summary>
    public GameObject? LockedInfo { get; set; }

    public void UpdateUserPremiumStatus(PremiumInfo current)
    {
        ArgumentNullException.ThrowIfNull(current);
        VipBannerClosed?.SetActive(UserStatusUtil.GetStatusIndexByName(current.name) < UserStatusUtil.MinimumPremiumStatus);
    }

    public void OnPointerClick(PointerEventData eventData) => OnVipBannerClicked();

    public void OnVipBannerClicked()
    {
        if (IsClosed)
        {
            LockedInfo?.SetActive(!LockedInfo.ActiveSelf);
            if (LockedInfo?.GetComponent<Frame.Presentation.HideOnClick>() is { } hideOnClick)
            {
                hideOnClick.IsClick = true;
            }

            return;
        }

        Log.Info("[VipLobbyBanner] VIPLobbyOpen");
        VipLobbyOpened?.Invoke();
        LoadLevelSystem.Instance?.LoadLobbyLevel(true);
    }

    public void Unlock() => VipBannerClosed?.SetActive(false);

    public void ChangeBannerToUserStatus()
    {
        if (ModelContainer.Instance?.User.PremiumStatus is { } status)
        {
            UpdateUserPremiumStatus(status);
        }
    }

    public void AddAssetRequest(string slotName)
    {
    }

    protected override void OnEnable()
    {
        _user = ModelContainer.Instance?.User;
        ChangeBannerToUserStatus();
        if (_user is not null)
        {
            _user.OnPremiumStatusUpdated += _statusUpdated;
        }

        LobbyBannerInited?.Invoke(this);
    }

    // The overlay is given after the component is added, so the first look is taken again once everything is set.
    protected override void Start() => ChangeBannerToUserStatus();

    protected override void OnDisable()
    {
        if (_user is not null)
        {
            _user.OnPremiumStatusUpdated -= _statusUpdated;
        }
    }
}
