using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>
/// The coin safe counts double while the event runs: the safe shows its value doubled each time it opens (what is
/// credited is the server's), the event counts down in its labels and its popup opens the safe while holding the queue.
/// </summary>
public sealed class EventSafeX2 : EventBase, IEventCountdown
{
    /// <summary>The theme type of the double safe; its decorations find the event by it.</summary>
    public const string ThemeType = "safe_x2";

    private readonly CountdownLabels _timerTexts = new();
    private readonly List<GameObject> _safeDecorationList = [];
    private SafeX2Decorator? _safeDecorator;
    private GameObject? _topPanelDecoration;
    private Action<string, GameObject>? _safeSpawned;
    private Action<string, GameObject>? _topPanelSpawned;
    private Action? _hiddenHandler;
    private Action? _purchasedHandler;

    /// <summary>Raised when the safe is bought while the event runs (analytics listens).</summary>
    public static event Action? SafeBought;

    /// <summary>Safe purchases made while the event ran.</summary>
    public int SafePurchases { get; private set; }

    public override void Init(Theme theme)
    {
        base.Init(theme);
        if (Timer is { } timer)
        {
            AddSubscription(timer.TimeLeft.Subscribe(SetTimerText));
        }

        _hiddenHandler ??= OnSafeHidded;
        _purchasedHandler ??= OnSafePurchased;
        SafePopup.SafeHidded += _hiddenHandler;
        SafePopup.SafePurchased += _purchasedHandler;
    }

    public override void ShowEventPopup() => PopupsManager.ShowPopup<PopupSafeX2>(null, true, false);

    public override AbstractDecorator? AddAndReturnDecoratorToSafe(SafePopup safe)
    {
        ArgumentNullException.ThrowIfNull(safe);
        _safeDecorator = safe.GameObject.AddComponent<SafeX2Decorator>();
        _safeSpawned ??= SafeEventObjectSpawned;
        _safeDecorator.EventObjectSpawned += _safeSpawned;
        return _safeDecorator;
    }

    public override AbstractDecorator? AddAndReturnDecoratorToTopPanel(TopPanelGui panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var decorator = panel.GameObject.AddComponent<TopPanelSafeX2Decorator>();
        _topPanelSpawned ??= TopPanelEventObjectSpawned;
        decorator.EventObjectSpawned += _topPanelSpawned;
        return decorator;
    }

    /// <summary>The safe's marks of the current opening.</summary>
    public IReadOnlyList<GameObject> SafeDecorations => _safeDecorationList;

    /// <summary>The mark on the top panel's safe button, while the event runs.</summary>
    public GameObject? TopPanelDecoration => _topPanelDecoration;

    /// <summary>Adds a countdown label; every label shows the time left at once.</summary>
    public void AddTimerText(Text label)
    {
        _timerTexts.Add(label, GetTimeLeft());
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        ReleaseResources();
        Release();
    }

    /// <summary>Destroys the safe's marks still standing; the next opening of the safe decorates it anew.</summary>
    public void DestroySafeDecorations()
    {
        for (var i = 0; i < _safeDecorationList.Count; i++)
        {
            if (IsAlive(_safeDecorationList[i]))
            {
                Destroy(_safeDecorationList[i]);
            }
        }
    }

    /// <summary>Everything the event placed on hosts that outlive it goes: the safe's marks, the top panel's mark, the safe's doubling.</summary>
    public void ReleaseResources()
    {
        DestroySafeDecorations();
        if (IsAlive(_topPanelDecoration))
        {
            Destroy(_topPanelDecoration!);
        }

        _topPanelDecoration = null;
        RemoveSafeDecorator();
    }

    protected override void OnDestroy()
    {
        // A rebuild of the registry replays the top panel for the new event; this one's mark must not stay beside it.
        if (IsAlive(_topPanelDecoration))
        {
            Destroy(_topPanelDecoration!);
        }

        Release();
        base.OnDestroy();
    }

    private void SetTimerText(int secondsLeft) => _timerTexts.Write(secondsLeft);

    private void OnSafeHidded()
    {
        RemoveSafeDecorator();
        DestroySafeDecorations();
    }

    private void SafeEventObjectSpawned(string assetName, GameObject eventObject) => _safeDecorationList.Add(eventObject);

    private void TopPanelEventObjectSpawned(string assetName, GameObject eventObject) => _topPanelDecoration = eventObject;

    private void OnSafePurchased()
    {
        SafePurchases++;
        SafeBought?.Invoke();
    }

    private void RemoveSafeDecorator()
    {
        if (IsAlive(_safeDecorator))
        {
            _safeDecorator!.OnDelete();
        }

        _safeDecorator = null;
    }

    private void Release()
    {
        if (_hiddenHandler is not null)
        {
            SafePopup.SafeHidded -= _hiddenHandler;
        }

        if (_purchasedHandler is not null)
        {
            SafePopup.SafePurchased -= _purchasedHandler;
        }
    }

    public override AbstractDecorator? AddAndReturnDecoratorToLobbyBanner(GameObject bannerNode) =>
        AddAndReturnDecoratorToNode<LobbyBannerSafeX2Decorator>(bannerNode);
}
