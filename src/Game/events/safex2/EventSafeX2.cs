using R3;
using SlotClient.Game.Events.Decorators;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;
using SlotClient.Game.Events.Decorators.Banners;

namespace SlotClient.Game.Events.SafeX2;

/// <summary>
/// The coin safe counts double while the event runs: the safe shows its value doubled each time it opens (what is
/// credited is the server's), the event counts down in its labels and its popup opens the safe while holding the queue.
/// </summary>
public sealed class EventSafeX2 : EventBase
{
    private readonly CountdownLabels _timerTexts = new();
    private SafeX2Decorator? _safeDecorator;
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
        return _safeDecorator;
    }

    /// <summary>Adds a countdown label; every label shows the time left at once.</summary>
    public void AddTimerText(Text label)
    {
        _timerTexts.Add(label, GetTimeLeft());
    }

    public override void DeactivateEvent()
    {
        base.DeactivateEvent();
        RemoveSafeDecorator();
        Release();
    }

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void SetTimerText(int secondsLeft) => _timerTexts.Write(secondsLeft);

    private void OnSafeHidded() => RemoveSafeDecorator();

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
