using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Panels.Hints.Missions;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Events.Decorators.Banners;
using SlotClient.Game.Events.Decorators.Lobby;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>
/// The daily missions' rewards count double while the event runs. What is credited comes with the server's answers;
/// the client shows the rewards doubled in the missions popup, counts down in its labels and announces itself with a
/// popup that leads to the missions.
/// </summary>
public sealed class EventMissionX2 : EventBase, IEventCountdown
{
    public const string TypeKey = "mission_x2";

    /// <summary>The decoration of the missions popup that doubles its rewards.</summary>
    public const string MainBodyAsset = "MissionX2MainBodyskin";

    private readonly DecorationObjects _eventDecorationList = new();
    private readonly CountdownLabels _timerTexts = new();
    private MissionPopup? _missionPopup;
    private RewardSumHelper? _rewardSumHelper;
    private IDisposable? _timerHandler;
    private Action<string, GameObject>? _onMissionPopupSpawned;
    private Action<string, GameObject>? _onBottomPanelSpawned;
    private Action? _missionsCompleted;

    /// <summary>Raised for each mission the server reports completed while the event runs (analytics listens).</summary>
    public static event Action? MissionCompleted;

    public override void Init(Theme theme)
    {
        base.Init(theme);
        _timerHandler = Timer?.TimeLeft.Subscribe(SetTimerText);
        _missionsCompleted ??= OnMissionsCompleted;
        NotificationsModel.MissionsCompleted -= _missionsCompleted;
        NotificationsModel.MissionsCompleted += _missionsCompleted;
    }

    public override void ShowEventPopup() => PopupsManager.ShowPopup<PopupMissionX2>(null, addToQueue: true, addAfterCurrent: false);

    public override AbstractDecorator? AddAndReturnDecoratorToMissionPopup(MissionPopup popup)
    {
        ArgumentNullException.ThrowIfNull(popup);
        _missionPopup = popup;
        var decorator = popup.GameObject.AddComponent<MissionPopupMissionX2Decorator>();
        _onMissionPopupSpawned ??= OnMissionPopupEventObjectSpawned;
        decorator.EventObjectSpawned += _onMissionPopupSpawned;
        return decorator;
    }

    /// <summary>The mark on the lobby's mission button goes with the event's other decorations.</summary>
    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBottomPanel(LobbyBottomPanel panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var decorator = panel.GameObject.AddComponent<LobbyBottomPanelMissionX2Decorator>();
        _onBottomPanelSpawned ??= (_, spawned) => _eventDecorationList.Add(spawned);
        decorator.EventObjectSpawned += _onBottomPanelSpawned;
        return decorator;
    }

    /// <summary>Adds a countdown label; every label shows the time left at once.</summary>
    public void AddTimerText(Text label) => _timerTexts.Add(label, GetTimeLeft());

    public void SetTimerText(int timeLeft) => _timerTexts.Write(timeLeft);

    public void OnMissionPopupEventObjectSpawned(string assetName, GameObject eventObject)
    {
        ArgumentNullException.ThrowIfNull(eventObject);
        _eventDecorationList.Add(eventObject);
        if (assetName == MainBodyAsset && eventObject.GetComponent<RewardSumHelper>() is { } helper && _missionPopup is not null)
        {
            _rewardSumHelper = helper;
            helper.Init(_missionPopup);
        }
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        if (IsAlive(_rewardSumHelper))
        {
            _rewardSumHelper!.ResetValues();
        }

        _rewardSumHelper = null;
        ReleaseResources();
    }

    /// <summary>Destroys the decoration objects still alive and stops the countdown.</summary>
    public void ReleaseResources()
    {
        _eventDecorationList.DestroyAll();
        _timerHandler?.Dispose();
        _timerHandler = null;
        if (_missionsCompleted is not null)
        {
            NotificationsModel.MissionsCompleted -= _missionsCompleted;
        }
    }

    private static void OnMissionsCompleted()
    {
        var count = ModelContainer.Instance?.Notifications.Missions?.Count ?? 0;
        for (var i = 0; i < count; i++)
        {
            MissionCompleted?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        ReleaseResources();
        base.OnDestroy();
    }

    /// <summary>A hint of a completed mission shows its reward doubled at once.</summary>
    public override AbstractDecorator? AddAndReturnDecoratorToMissionHint(MissionHint hint)
    {
        ArgumentNullException.ThrowIfNull(hint);
        if (hint.IsMissionCompleted())
        {
            hint.GetRewardGroup()?.SetValuesInstant(2f);
        }

        return base.AddAndReturnDecoratorToMissionHint(hint);
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerMissionX2Decorator>(bannerNode);
}
