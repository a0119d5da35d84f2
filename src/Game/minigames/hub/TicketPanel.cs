/*
 * Drives the free-ticket counter on the hub. Initialize subscribes to the player's ticket count
 * and makes the first countdown pass; Update then repeats that pass every frame and swaps the
 * timer for the collect button when the time is up. A click sets _collecting, which halts the pass
 * until the collect's callback reaches OnCollected. OnCollected forces a redraw and notifies both
 * the static event's listeners and the action handed to Initialize.
 */
using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.State;

namespace SlotClient.Game.Minigames.Hub;

/// <summary>
/// The hub's ticket counter: the tickets owned, the countdown to the next free ticket and the button that collects it.
/// The countdown is read from the bonus model's due time; the label is rebuilt only when the whole seconds change.
/// </summary>
public sealed class TicketPanel : Component
{
    private IDisposable? _ticketSubscription;
    private Action? _collectClick;
    private Action? _onCollected;
    private Action? _onFreeTicketUpdated;
    /// <summary>
    /// SecondsLeft is never negative, so int.MinValue matches no real reading and makes the next
    /// pass redraw.
    /// </summary>
    private int _shownSeconds = int.MinValue;
    private bool _collecting;

    /// <summary>Raised when a free ticket has been collected (tutorials listen).</summary>
    public static event Action? OnTicketCollected;

    public Text? TicketCountLabel { get; set; }

    public Text? NextTicketTimeLabel { get; set; }

    public Button? CollectButton { get; set; }

    public GameObject? TimerObject { get; set; }

    public GameObject? EnableTicketCountObject { get; set; }

    public GameObject? DisableTicketObject { get; set; }

    public Button? GetCollectButton() => CollectButton;

    /// <summary>Seconds as a time of day from midnight, hours wrapping at 24.</summary>
    public static string FormatCountdown(int seconds)
    {
        // Negative input counts as 0 and whole days drop out: 3661 gives 01:01:01, 90000 gives
        // 01:00:00.
        var s = Math.Max(0, seconds) % 86_400;
        return (s / 3600).ToString("00", CultureInfo.InvariantCulture) + ":" + (s / 60 % 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture);
    }

    public void Initialize(Action onFreeTicketUpdated)
    {
        _onFreeTicketUpdated = onFreeTicketUpdated;
        if (ModelContainer.Instance?.User is { } user)
        {
            // Without this a repeated Initialize would leave the earlier subscription running
            // beside the new one.
            _ticketSubscription?.Dispose();
            _ticketSubscription = user.TicketCount.Subscribe(this, static (count, panel) => panel.ShowTickets(count));
        }

        _shownSeconds = int.MinValue;
        UpdateCountdown();
    }

    public void SetStateCollectButton(bool on)
    {
        CollectButton?.GameObject.SetActive(on);
        TimerObject?.SetActive(!on);
    }

    private static int SecondsLeft()
    {
        var bonus = ModelContainer.Instance?.Bonus;
        // With no bonus model the result is 0, the same as for a ticket that is due, so the
        // collect button shows.
        return bonus is null ? 0 : (int)Math.Max(0, bonus.NextFreeMiniGameTimestamp.Value - TimeHelpers.GetTimeNow());
    }

    private void ShowTickets(int count)
    {
        EnableTicketCountObject?.SetActive(count > 0);
        DisableTicketObject?.SetActive(count == 0);
        if (TicketCountLabel is not null)
        {
            TicketCountLabel.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void UpdateCountdown()
    {
        var left = SecondsLeft();
        // The _collecting test keeps the button hidden during a collect, when the due time may
        // still lie in the past.
        if (left == _shownSeconds || _collecting)
        {
            return;
        }

        _shownSeconds = left;
        if (left >= 1)
        {
            SetStateCollectButton(false);
            if (NextTicketTimeLabel is not null)
            {
                NextTicketTimeLabel.Value = FormatCountdown(left);
            }

            return;
        }

        // Runs once per expiry: 0 is now stored, so later frames return early and the callback
        // does not repeat with each of them.
        SetStateCollectButton(true);
        _onFreeTicketUpdated?.Invoke();
    }

    private void OnCollectButtonClicked()
    {
        // Raised ahead of the guard, so a click during a running collect is reported too.
        BonusSceneView.RaiseButtonClicked("collectticket");
        if (_collecting)
        {
            return;
        }

        _collecting = true;
        SetStateCollectButton(false);
        MiniGameHelper.CollectFreeTicket(_onCollected ??= OnCollected);
    }

    private void OnCollected()
    {
        // Both resets precede the notifications, so listeners find the panel unlocked and the next
        // Update redraws whatever the due time now says.
        _collecting = false;
        _shownSeconds = int.MinValue;
        OnTicketCollected?.Invoke();
        _onFreeTicketUpdated?.Invoke();
    }

    protected override void Start()
    {
        _collectClick = OnCollectButtonClicked;
        CollectButton?.OnClick.AddListener(_collectClick);
    }

    protected override void Update() => UpdateCountdown();

    protected override void OnDestroy()
    {
        _ticketSubscription?.Dispose();
        _ticketSubscription = null;
        if (_collectClick is not null)
        {
            CollectButton?.OnClick.RemoveListener(_collectClick);
        }
    }
}
