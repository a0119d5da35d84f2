using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>Hands the answer's tournament wins on to the tournament controller, which queues a popup per win.</summary>
public sealed class TournamentWinModel : Model
{
    /// <summary>Hands the wins to the tournament controller; the events side sets it at start-up.</summary>
    public static Action<List<TournamentWinData>?>? WinsArrived { get; set; }

    public override void UpdateModel(DataMapper data, RawNode raw) => WinsArrived?.Invoke(data.tournament);
}
