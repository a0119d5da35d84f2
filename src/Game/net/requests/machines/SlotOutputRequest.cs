/*
 * Carries the choice in the path rather than the form: slot "ninja" with value "3" posts only the
 * token to "slot/ninja/input/3".
 */
namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>A player's choice or counter in a themed slot: "slot/{slot}/input/{value}".</summary>
public sealed class SlotOutputRequest : Request<SlotOutputRequest>
{
    private readonly string _slotName;
    private readonly string _value;

    public SlotOutputRequest(string slotName, string value)
    {
        _slotName = slotName ?? string.Empty;
        _value = value ?? string.Empty;
    }

    public override string Path => "slot/" + _slotName + "/input/" + _value;

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        // Passes SpinRetry, as a spin does, where the state and bonus-game requests pass Retry.
        return PostForm(GameServer + Path, form, SpinRetry, onCompleted);
    }
}
