namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>The saved state of one slot: "slot/{slot}/state".</summary>
public sealed class SlotGetStateRequest : Request<SlotGetStateRequest>
{
    private readonly string _slotId;

    public SlotGetStateRequest(string slotId)
    {
        _slotId = slotId ?? string.Empty;
    }

    public override string Path => "slot/" + _slotId + "/state";

    /// <summary>Reads the machine's state; only a spin or a bonus changes it, and those cannot go ahead.</summary>
    public override bool CanGoAhead => true;

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, Retry, onCompleted);
    }
}
