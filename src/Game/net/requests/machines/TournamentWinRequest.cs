/*
 * Hands the answer's tournament section to the player's TournamentWin model.
 */
namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The player's tournament wins ("social/tournament").</summary>
public sealed class TournamentWinRequest : TokenPostRequest<TournamentWinRequest>
{
    public override string Path => "social/tournament";

    protected override void AfterAnswer()
    {
        // The section must be both mapped and present in the raw JSON; otherwise the model is not
        // touched.
        if (AutoMapper.data is { tournament: not null } data && ResultJson["data"].HasKey("tournament"))
        {
            Models?.TournamentWin.UpdateModel(data, ResultJson);
        }
    }
}
