using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;
using FramePreloader = SlotClient.Game.Frame.Loading.Preloader;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>
/// One big icon of the VIP lobby: the slot a premium status opens, locked for players below that status, with the
/// status's name and badge; entering, downloading and the needed-status hint are the icon base's.
/// </summary>
public sealed class VipLobbyLevelIcon : LobbyLevelIconBase
{
    public const string VipSlotIconTemplate = "vip_lobbyimage_{0}";
    public const string StatusCategory = "StatusSystem";
    public const float DownloadThresholdOne = 0.4f;
    public const float DownloadThresholdTwo = 0.6f;
    public const float DownloadThresholdThree = 0.95f;

    private bool _isComingSoon;
    private bool _isSlotAvailable;
    private IconShowState _iconShowState = IconShowState.None;
    private VipLobbyIconImage? _vipIconImage;

    /// <summary>Raised at the end of every fill.</summary>
    public static event Action<VipLobbyLevelIcon>? VipIconInited;

    public event Action<VipLobbyLevelIcon>? IconDestroyed;

    /// <summary>The premium status that opens the slot.</summary>
    public string SlotStatus { get; private set; } = string.Empty;

    public Text? StatusText { get; set; }

    /// <summary>The lock's plate: a VIP machine opens by status, so it names the status, not a level.</summary>
    public Text? NeededStatusText { get; set; }

    public Image? StatusImage { get; set; }

    /// <summary>One badge per status, in status order.</summary>
    public List<Sprite?> StatusData { get; } = [];

    public GameObject? ComingSoonText { get; set; }

    public bool IsSlotAvailable => _isSlotAvailable;

    /// <summary>The picture's layers, as the download reveals them.</summary>
    public VipLobbyIconImage? VipIconImage => _vipIconImage;

    /// <summary>Fills the icon for a status's slot; <paramref name="isAvailable"/> opens it whatever the player's status.</summary>
    public void FillSlot(string slotName, string slotStatus, ScrollRect? rect, bool isAvailable)
    {
        _isComingSoon = string.IsNullOrEmpty(slotName);
        LobbyScrollRect = rect;
        SlotName = slotName;
        SlotStatus = slotStatus;
        IsBigIcon = true;
        SetLockedText(slotStatus, UserStatusUtil.GetStatusIndexByName(slotStatus) - 1);
        LoadImage(slotName, false);
        var models = ModelContainer.Instance;
        _isSlotAvailable = UserStatusUtil.IsSlotAvailableToUser(models?.User.GetPremiumStatus(), slotStatus) || isAvailable;
        if (_isSlotAvailable)
        {
            var bundle = string.Format(System.Globalization.CultureInfo.InvariantCulture, GetBundlePath(), slotName.ToLowerInvariant());
            if (models?.VersionControl.IsBundleDownloaded(bundle) ?? false)
            {
                ChangeState(LobbySlotState.UnlockedAndDownloaded);
            }
            else
            {
                ChangeState(LobbySlotState.UnlockedAndNotdownloaded);
                AssetBundlesController.Instance?.UnloadBundle(bundle);
            }

            if (AssetBundlesController.Instance?.AssetBundleScenes.Contains(slotName) ?? false)
            {
                VipIconInited?.Invoke(this);
                return;
            }
        }

        ChangeState(_isComingSoon ? LobbySlotState.ComingSoonDefined : LobbySlotState.Locked);
        VipIconInited?.Invoke(this);
    }

    /// <summary>The status's localised name and its badge.</summary>
    public void SetLockedText(string lockText, int statusIndex)
    {
        if (StatusText is not null)
        {
            var text = LocalizationConfig.GetLocalizationItem(StatusCategory, lockText + "Label")?.GetText();
            StatusText.Value = string.IsNullOrEmpty(text) ? lockText.ToUpperInvariant() : text;
        }

        if (NeededStatusText is not null)
        {
            NeededStatusText.Value = StatusText?.Value ?? lockText.ToUpperInvariant();
        }

        if (StatusImage is not null && statusIndex >= 0 && statusIndex < StatusData.Count)
        {
            StatusImage.Sprite = StatusData[statusIndex];
        }
    }

    public override string GetBundlePath() => "slots/vip/{0}";

    public override void LoadImage(string slotName, bool hasToBeSmall)
    {
        base.LoadImage(slotName, hasToBeSmall);
        _vipIconImage = LobbyIconImage is { } picture ? VipLobbyIconImage.Attach(picture) : null;
    }

    public override void ChangeState(LobbySlotState state)
    {
        Download?.SetActive(state == LobbySlotState.UnlockedAndNotdownloaded);
        Locker?.SetActive(state == LobbySlotState.Locked);
        ComingSoonText?.SetActive(state == LobbySlotState.ComingSoonDefined);
        SlotState = state;
    }

    protected override void UnlockedAndNotdownloadedClick()
    {
        if (CurrentOperation is not null && IsAlive(CurrentOperation))
        {
            AssetBundleLoadingQueue.Instance?.RemoveOperation(CurrentOperation);
            return;
        }

        ShowDownloadRequiredPopup();
    }

    protected override void ShowDownloadRequiredPopup() =>
        PopupsManager.ShowPopup<DownloadRequiredVIPPopup>(this, new System.Numerics.Vector3(0.9f, 0.9f, 1f), addToQueue: false, addAfterCurrent: false);

    protected override void OnStartLoading()
    {
        base.OnStartLoading();
        _iconShowState = IconShowState.None;
        _vipIconImage?.ChangeAllImageLayersColor(GreyTint);
    }

    // Each report whitens only its own band's layers, so a band the progress jumped over stays grey until the end.
    protected override void OnDownloading(float progress)
    {
        base.OnDownloading(progress);
        var shown = FramePreloader.TransformProgress(progress);
        _iconShowState = shown >= DownloadThresholdThree ? IconShowState.ShowBackground
            : shown >= DownloadThresholdTwo ? IconShowState.ShowMiddleImages
            : shown >= DownloadThresholdOne ? IconShowState.ShowFirstImage
            : IconShowState.None;
        switch (_iconShowState)
        {
            case IconShowState.ShowFirstImage:
                _vipIconImage?.ChangeImageLayerColor(Color.White, 0);
                break;
            case IconShowState.ShowMiddleImages:
                _vipIconImage?.ChangeImageLayerColor(Color.White, 1);
                break;
            case IconShowState.ShowBackground:
                _vipIconImage?.ChangeImageLayerColor(Color.White, 2);
                _vipIconImage?.ChangeImageLayerColor(Color.White, 3);
                break;
            default:
                break;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        IconDestroyed?.Invoke(this);
    }
}
