using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The bonus scene's hub: its tiles, the ticket panel and Back. Back returns to the lobby or the slot the player came
/// from; coming back from a mini-game keeps that scene, so the name lives for the whole run.
/// </summary>
public sealed class BonusSceneView : Component
{
    private static string _previousSceneName = string.Empty;

    /// <summary>Seconds between the hub's start and <see cref="OnBonusSceneInited"/>.</summary>
    public const float InitedDelay = 1f;

    private Action? _backClick;
    private Action? _infoClick;
    private Action? _freeTicketUpdated;

    /// <summary>Raised a moment after the hub has set itself up (tutorials listen).</summary>
    public static event Action? OnBonusSceneInited;

    /// <summary>Raised by the info button.</summary>
    public static event Action? OnInfoButtonClicked;

    /// <summary>Raised by every button of the hub and its tiles, with the button's name (analytics listens).</summary>
    public static event Action<string>? ButtonClicked;

    public Button? BackButton { get; set; }

    public Button? InfoButton { get; set; }

    public DailyBonusMiniGame? DailyBonusMiniGame { get; set; }

    public TicketPanel? TicketPanel { get; set; }

    public List<MiniGameController> MiniGameList { get; } = [];

    /// <summary>The scene Back returns to; empty until the hub is first opened from the lobby or a slot.</summary>
    public static string PreviousSceneName => _previousSceneName;

    public MiniGameController? GetMiniGameByIndex(int index) => index >= 0 && index < MiniGameList.Count ? MiniGameList[index] : null;

    public TicketPanel? GetTicketPanel() => TicketPanel;

    public DailyBonusMiniGame? GetDailyBonus() => DailyBonusMiniGame;

    internal static void RaiseButtonClicked(string buttonName) => ButtonClicked?.Invoke(buttonName);

    private static void RaiseInited() => OnBonusSceneInited?.Invoke();

    private static void OnInfoClicked()
    {
        RaiseButtonClicked("info");
        OnInfoButtonClicked?.Invoke();
    }

    private static void RecordPreviousScene()
    {
        var previous = ModelContainer.Instance?.Scene.PreviousScene.Value ?? string.Empty;
        var resources = ResourcesManager.Instance;
        var isSlot = resources is not null && (resources.IsCommonOrVipSlot(previous) || resources.IsLightningSlot(previous));
        if (isSlot || previous == SceneName.Lobby)
        {
            _previousSceneName = previous;
        }
        else if (previous == SceneName.LobbyVip && _previousSceneName.Length == 0)
        {
            // Nothing else recorded yet: Back then leads to the VIP lobby the player came from.
            _previousSceneName = previous;
        }
    }

    private void OnFreeTicketUpdated()
    {
        for (var i = 0; i < MiniGameList.Count; i++)
        {
            MiniGameList[i].UpdateFreeButton();
        }
    }

    private void OnBackButtonClicked()
    {
        RaiseButtonClicked("back");
        if (BackButton is not null)
        {
            BackButton.Interactable = false;
        }

        var loader = LoadLevelSystem.Instance;
        if (loader is null)
        {
            return;
        }

        var target = _previousSceneName.Length > 0 ? _previousSceneName : SceneName.Lobby;
        if (target is SceneName.Lobby or SceneName.LobbyVip)
        {
            loader.LoadLobbyLevel(target == SceneName.LobbyVip);
        }
        else
        {
            loader.LoadSlotLevel(target, false);
        }
    }

    protected override void Start()
    {
        RecordPreviousScene();
        MiniGameStorage.Clear();
        var infos = ModelContainer.Instance?.Bonus.MiniGameInfoModel;
        _freeTicketUpdated = OnFreeTicketUpdated;
        TicketPanel?.Initialize(_freeTicketUpdated);
        DailyBonusMiniGame?.Initialize();
        _backClick = OnBackButtonClicked;
        BackButton?.OnClick.AddListener(_backClick);

        // Nothing offers information yet: the button stays hidden, its click only announces itself.
        _infoClick = OnInfoClicked;
        InfoButton?.OnClick.AddListener(_infoClick);
        InfoButton?.GameObject.SetActive(false);
        for (var i = 0; i < MiniGameList.Count; i++)
        {
            var tile = MiniGameList[i];
            var info = infos?.GetMiniGameByType(tile.MiniGameType)
                ?? new MiniGameInfo { type = MiniGameController.StandByType, title = "slottey", available = true, level = 99 };
            tile.Initialize(info);
        }

        Tween.DelayedCall(InitedDelay, RaiseInited, this, ignoreTimeScale: true);
    }

    protected override void OnDestroy()
    {
        if (_backClick is not null)
        {
            BackButton?.OnClick.RemoveListener(_backClick);
        }

        if (_infoClick is not null)
        {
            InfoButton?.OnClick.RemoveListener(_infoClick);
        }
    }
}
