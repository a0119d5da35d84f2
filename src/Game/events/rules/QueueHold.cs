using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Safe;

namespace SlotClient.Game.Events.Rules;

/// <summary>
/// Opens a popup from an event popup and holds the game queue until that popup reports it closed, so nothing queued
/// shows over it. A popup that cannot open releases the queue at once: a wait on a popup that never shows would hold
/// the queue for good.
/// </summary>
public sealed class QueueHold
{
    private readonly WaitingForInterruptGameEvent _wait = new();
    private readonly Action<Action> _removeClosed;
    private readonly Action _onClosed;

    private QueueHold(Action<Action> removeClosed)
    {
        _removeClosed = removeClosed;
        _onClosed = Release;
    }

    /// <summary>True until the popup has closed (or could not open).</summary>
    public bool IsHolding { get; private set; } = true;

    /// <summary>
    /// Inserts the wait after the current game event, listens for the close and opens the popup, after
    /// <paramref name="delay"/> seconds when it is above 0 (the queue is held from now).
    /// </summary>
    public static QueueHold Begin(float delay, Action open, Func<bool> isOpen, Action<Action> addClosed, Action<Action> removeClosed)
    {
        ArgumentNullException.ThrowIfNull(open);
        ArgumentNullException.ThrowIfNull(isOpen);
        ArgumentNullException.ThrowIfNull(addClosed);
        var hold = new QueueHold(removeClosed ?? throw new ArgumentNullException(nameof(removeClosed)));
        GameEventsSystem.AddEvent(hold._wait, afterCurrent: true);
        addClosed(hold._onClosed);
        if (delay <= 0f)
        {
            hold.Open(open, isOpen);
        }
        else if (EventHelper.Instance is { } host)
        {
            Engine.Tweening.Tween.DelayedCall(delay, () => hold.Open(open, isOpen), host.GameObject, ignoreTimeScale: true);
        }
        else
        {
            hold.Release();
        }

        return hold;
    }

    /// <summary>The shop on a tab (after a delay, when given), held until it is hidden.</summary>
    public static QueueHold OpenShop(int tab, float delay = 0f) => Begin(
        delay,
        () => ShopOpener.OpenShop(tab),
        static () => ShopPopup.Instance is not null,
        static closed => ShopPopup.ShopHidden += closed,
        static closed => ShopPopup.ShopHidden -= closed);

    /// <summary>The coin safe, held until it is hidden; a safe still locked by level opens nothing and holds nothing.</summary>
    public static QueueHold OpenSafe(string place) => Begin(
        0f,
        () => SafePopup.OpenSafe(place),
        static () => SafePopup.IsActiveSafe,
        static closed => SafePopup.SafeHidded += closed,
        static closed => SafePopup.SafeHidded -= closed);

    private void Open(Action open, Func<bool> isOpen)
    {
        open();
        if (!isOpen())
        {
            Release();
        }
    }

    private void Release()
    {
        if (!IsHolding)
        {
            return;
        }

        _removeClosed(_onClosed);
        IsHolding = false;
        _wait.FinishEvent();
    }
}
