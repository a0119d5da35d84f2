using SlotClient.Game.Events;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Hands the answer's tournament wins to the tournament controller, which queues a popup per win.</summary>
public sealed class TournamentWinModel : Model
{
    public override void UpdateModel(DataMapper data, RawNode raw) => TournamentsController.Instance?.AddWinPopup(data.tournament);
}
