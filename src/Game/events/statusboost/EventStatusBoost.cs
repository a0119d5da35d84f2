using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.State;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.StatusBoost;

/// <summary>
/// While it runs the server raises the player's VIP status one step; the status he really holds is the one below. The
/// event shows the boosted status's benefits in its popup, the real status in the status-up popup, and when it ends
/// sends the player out of a VIP slot (or the VIP lobby) his real status does not open.
/// </summary>
public sealed class EventStatusBoost : EventBase, IEventCountdown
{
    public const string TypeKey = "status_boost";

    /// <summary>The panel the event places in the status-up popup.</summary>
    public const string StatusUpInfoAsset = "StatusBoostStatusUpInfo";

    private readonly DecorationObjects _eventDecorationList = new();
    private readonly CountdownLabels _timerTexts = new();
    private IDisposable? _timerHandler;
    private IDisposable? _sceneChangeHandler;
    private Action<string, GameObject>? _onSpawned;
    private bool _isStatusChanged;
    private bool _isRealStatusFinal;
    private int _currentStatusIndex = -1;
    private int _previousStatusIndex = -1;

    /// <summary>Whether the real status is already the top one; event popups are then not offered.</summary>
    public bool IsRealStatusFinal => _isRealStatusFinal;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        _timerHandler = Timer?.TimeLeft.Subscribe(SetTimerText);
        _sceneChangeHandler = ModelContainer.Instance?.Scene.CurrentScene.Subscribe(OnSceneChanged);
        _isStatusChanged = true;
    }

    public override void ShowEventPopup()
    {
        if (_isRealStatusFinal)
        {
            return;
        }

        PopupStatusBoost.ShowFullAnim = _isStatusChanged;
        PopupsManager.ShowPopup<PopupStatusBoost>(_isStatusChanged, addToQueue: true, addAfterCurrent: false);
        _isStatusChanged = false;
    }

    public override AbstractDecorator? AddAndReturnDecoratorToStatusUpPopup(PremiumStatusUpPopup popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        var decorator = popup.GameObject.AddComponent<StatusUpPopupStatusBoostDecorator>();
        _onSpawned ??= OnStatusUpPopupEventObjectSpawned;
        decorator.EventObjectSpawned += _onSpawned;
        return decorator;
    }

    /// <summary>Adds a countdown label; every label shows the time left at once.</summary>
    public void AddTimerText(Text label) => _timerTexts.Add(label, GetTimeLeft());

    public void SetTimerText(int timeLeft) => _timerTexts.Write(timeLeft);

    /// <summary>Raised when the status-up popup shows the event's boost (analytics listens).</summary>
    public static event Action? StatusUpShown;

    /// <summary>Raised when the player enters the VIP slot of his boosted status, with its name.</summary>
    public static event Action<string>? VipSlotEntered;

    public void OnStatusUpPopupEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(eventObject);
        StatusUpShown?.Invoke();
        _eventDecorationList.Add(eventObject);
        _isStatusChanged = true;
        _currentStatusIndex = UserStatusUtil.GetCurrentStatusIndex();
        if (UserStatusUtil.IsCurrentStatusFinal())
        {
            // The first time at the top nothing is known of the status before it, so the real one counts as below the top.
            _isRealStatusFinal = UserStatusUtil.IsStatusFinal(_previousStatusIndex);
            if (!_isRealStatusFinal)
            {
                _previousStatusIndex = _currentStatusIndex;
            }
        }
        else
        {
            _isRealStatusFinal = false;
            _previousStatusIndex = _currentStatusIndex;
        }

        eventObject.GetComponent<StatusUpInfo>()?.Activate(_isRealStatusFinal);
    }

    public void OnSceneChanged(string newScene)
    {
        if (!string.IsNullOrEmpty(newScene) && (ResourcesManager.Instance?.IsVipSlot(newScene) ?? false) && newScene == ModelContainer.Instance?.User.PremiumStatus.slot)
        {
            Log.Info("[EventStatusBoost] The boosted status's VIP slot entered");
            VipSlotEntered?.Invoke(newScene);
        }
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        ReleaseResources();
        _isStatusChanged = false;
        _isRealStatusFinal = false;
        _currentStatusIndex = -1;
        _previousStatusIndex = -1;

        // The answer comes after the registry has dropped the event; the check keeps what it needs with itself.
        new UserStatusRequest().Send(StatusEndCheck.Run);
    }

    /// <summary>Destroys the decoration objects still alive and stops both subscriptions.</summary>
    public void ReleaseResources()
    {
        _eventDecorationList.DestroyAll();
        _timerHandler?.Dispose();
        _timerHandler = null;
        _sceneChangeHandler?.Dispose();
        _sceneChangeHandler = null;
    }

    protected override void OnDestroy()
    {
        ReleaseResources();
        base.OnDestroy();
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerStatusBoostDecorator>(bannerNode);
}
