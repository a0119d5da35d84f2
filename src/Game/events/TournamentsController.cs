using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Events;

/// <summary>Runs the tournament countdown and announces tournament wins.</summary>
public sealed class TournamentsController : Singleton<TournamentsController>
{
    private readonly List<TournamentWinData> _pendingWins = [];

    /// <summary>Wins waiting for their popup, in order.</summary>
    public IReadOnlyList<TournamentWinData> PendingWins => _pendingWins;

    /// <summary>Appends the wins to the pending list in order.</summary>
    public void AddWinPopup(List<TournamentWinData>? wins)
    {
        if (wins is not null)
        {
            _pendingWins.AddRange(wins);
        }
    }
}
