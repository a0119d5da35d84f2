using SlotClient.Game.Net.Logs;

namespace SlotClient.Game.Net.Requests.Machines;

/// <summary>
/// One spin: "slot/{slot}/spin/{bet}/{booster}"; a jackpot section in the answer also updates the jackpot model. Every
/// spin carries its own spin id. When its answer is lost in transport or runs out of time, the same spin is sent once
/// more with the same id: the server answers a repeated id with the first answer and charges nothing, so the spin is
/// played and paid once. Only a second failure takes the common path to the reconnect popup.
/// </summary>
public sealed class SpinRequest : Request<SpinRequest>
{
    /// <summary>The form field naming the spin.</summary>
    public const string SpinIdField = "spinId";

    /// <summary>Times a spin whose answer was lost is sent again before the failure is shown.</summary>
    public const int MaxResends = 1;

    private const string LogClass = nameof(SpinRequest);

    private readonly string _slotName;
    private readonly long _bet;
    private readonly string _booster;
    private Action? _onCompleted;

    public SpinRequest(string slotName, long bet, int booster)
    {
        _slotName = slotName ?? string.Empty;
        _bet = bet;
        _booster = BoosterText(booster);
    }

    public override string Path => "slot/" + _slotName + "/spin/" + _bet.ToString(CultureInfo.InvariantCulture) + "/" + _booster;

    /// <summary>The id this spin is sent with, every time it is sent: 32 lower-case hex digits.</summary>
    public string SpinId { get; } = Guid.NewGuid().ToString("N");

    /// <summary>How often this spin was sent again after a lost answer.</summary>
    public int Resends { get; private set; }

    /// <summary>"0" without a booster (a multiplier below 1), otherwise "x" and the multiplier.</summary>
    public static string BoosterText(int multiplier) => multiplier < 1 ? "0" : "x" + multiplier.ToString(CultureInfo.InvariantCulture);

    public override object? Send(Action? onCompleted)
    {
        _onCompleted = onCompleted;
        var form = AddUserToken(Token).AddField(SpinIdField, SpinId);
        return PostForm(GameServer + Path, form, SpinRetry, onCompleted);
    }

    public override void OnError(string error)
    {
        if (Resends >= MaxResends)
        {
            base.OnError(error);
            return;
        }

        Resends++;
        RequestLog.Warning(LogClass, "Spin answer lost (" + error + "), sending the same spin again");
        ReopenAfterFailure();
        Send(_onCompleted);
    }

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { jackpot: not null } data && ResultJson["data"].HasKey("jackpot"))
        {
            Models?.Jackpot.UpdateModel(data, ResultJson);
        }
    }
}
