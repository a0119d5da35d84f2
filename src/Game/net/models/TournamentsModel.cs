using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The running tournaments with their standings.</summary>
public sealed class TournamentsModel : Model
{
    /// <summary>Brings the tournaments panel on; the panels side sets it at start-up.</summary>
    public static Action? TournamentsShown { get; set; }

    /// <summary>Null before any tournament answer.</summary>
    public ReactiveProperty<List<TournamentInfo>?> TournamentsList { get; } = new(null);

    /// <summary>Takes the tournament list; the tournament request calls it.</summary>
    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        TournamentsList.Value = data.tournaments;
        TournamentsShown?.Invoke();
    }
}
