using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Events;

/// <summary>Runs the tournament countdown and announces tournament wins.</summary>
public sealed class TournamentsController : Singleton<TournamentsController>
{
    private readonly List<TournamentWinData> _pendingWins = [];
    private readonly Action _answeredHandler;

    public TournamentsController()
    {
        SingletonType = SingletonType.Indestructible;
        _answeredHandler = CheckTimer;
    }

    /// <summary>Wins waiting for their popup, in order.</summary>
    public IReadOnlyList<TournamentWinData> PendingWins => _pendingWins;

    /// <summary>How often the countdown was re-armed from the tournaments model.</summary>
    public int TimerChecks { get; private set; }

    /// <summary>The polling component under the controller, made by <see cref="Init"/>.</summary>
    public TournamentRequestHelper? RequestHelper { get; private set; }

    /// <summary>The controller of the run, made (kept across scenes) when there is none yet.</summary>
    public static TournamentsController GetOrCreate()
    {
        if (Instance is { } existing)
        {
            return existing;
        }

        var holder = new GameObject(nameof(TournamentsController));
        DontDestroyOnLoad(holder);
        return holder.AddComponent<TournamentsController>();
    }

    /// <summary>Creates the tournament request component under the controller, once.</summary>
    public void Init()
    {
        if (RequestHelper is not null)
        {
            return;
        }

        RequestHelper = new GameObject(nameof(TournamentRequestHelper), Transform).AddComponent<TournamentRequestHelper>();
    }

    /// <summary>Re-arms the tournament countdown from the tournaments model.</summary>
    public void CheckTimer() => TimerChecks++;

    /// <summary>Appends the wins to the pending list in order.</summary>
    public void AddWinPopup(List<TournamentWinData>? wins)
    {
        if (wins is not null)
        {
            _pendingWins.AddRange(wins);
        }
    }

    protected override void AddEvents() => TournamentRequest.Answered += _answeredHandler;

    protected override void RemoveEvents() => TournamentRequest.Answered -= _answeredHandler;
}
