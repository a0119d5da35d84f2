using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.State;

/// <summary>
/// The free mini-game ticket for the whole run: a timer to the bonus model's next free ticket, renewed with every
/// bonus answer, and the collect that asks the server for the ticket behind the busy overlay.
/// </summary>
public sealed class MiniGameHelper : Component
{
    private readonly Action _setTicketTimer;

    public MiniGameHelper()
    {
        _setTicketTimer = SetTicketTimer;
    }

    /// <summary>The helper of the run, when the helper manager has made it.</summary>
    public static MiniGameHelper? Instance => HelperManager.Instance?.Get<MiniGameHelper>();

    /// <summary>The countdown to the next free ticket; none before the first bonus answer.</summary>
    public SimpleTimer? FreeTicketTimer { get; private set; }

    /// <summary>Seconds to the next free ticket; 0 when it is due or no bonus answer has come.</summary>
    public int SecondsLeft => IsAlive(FreeTicketTimer) ? Math.Max(0, FreeTicketTimer!.TimeLeft.Value) : 0;

    /// <summary>Asks the server for the free ticket at once, behind the busy overlay; the callback runs when it has answered.</summary>
    public static void CollectFreeTicket(Action? callback)
    {
        GreenPreloader.ShowGreenPreloader();
        new MiniGameRequest().Send(() =>
        {
            GreenPreloader.HideGreenPreloader();
            callback?.Invoke();
        });
    }

    /// <summary>Starts the timer to the bonus model's next free ticket, or moves the running one there.</summary>
    public void SetTicketTimer()
    {
        var end = ModelContainer.Instance?.Bonus.NextFreeMiniGameTimestamp.Value ?? 0;
        if (IsAlive(FreeTicketTimer))
        {
            FreeTicketTimer!.InitTimer(end, null);
            return;
        }

        FreeTicketTimer = SimpleTimer.SpawnTimer(Transform, end, null);
    }

    protected override void Awake() => BonusModel.BonusModelUpdated += _setTicketTimer;

    protected override void OnDestroy() => BonusModel.BonusModelUpdated -= _setTicketTimer;
}
