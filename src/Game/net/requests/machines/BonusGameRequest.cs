/*
 * Posts only the user token to the game server; the slot travels in the path alone, so slot name
 * "ninja" gives "slot/ninja/bonusgame".
 */
namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The outcome of the slot's bonus game: "slot/{slot}/bonusgame".</summary>
public sealed class BonusGameRequest : Request<BonusGameRequest>
{
    private readonly string _slotName;

    public BonusGameRequest(string slotName)
    {
        // Null becomes empty text, so the path can still be built.
        _slotName = slotName ?? string.Empty;
    }

    public override string Path => "slot/" + _slotName + "/bonusgame";

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
