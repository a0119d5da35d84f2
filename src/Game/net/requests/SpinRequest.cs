using System.Globalization;

namespace SlotClient.Game.Net.Requests;

/// <summary>One spin: "slot/{slot}/spin/{bet}/{booster}"; a jackpot section in the answer also updates the jackpot model.</summary>
public sealed class SpinRequest : Request<SpinRequest>
{
    private readonly string _slotName;
    private readonly long _bet;
    private readonly string _booster;

    public SpinRequest(string slotName, long bet, int booster)
    {
        _slotName = slotName ?? string.Empty;
        _bet = bet;
        _booster = BoosterText(booster);
    }

    public override string Path => "slot/" + _slotName + "/spin/" + _bet.ToString(CultureInfo.InvariantCulture) + "/" + _booster;

    /// <summary>"0" without a booster (a multiplier below 1), otherwise "x" and the multiplier.</summary>
    public static string BoosterText(int multiplier) => multiplier < 1 ? "0" : "x" + multiplier.ToString(CultureInfo.InvariantCulture);

    public override object? Send(Action? onCompleted)
    {
        var form = AddUserToken(Token);
        return PostForm(GameServer + Path, form, SpinRetry, onCompleted);
    }

    protected override void AfterAnswer()
    {
        if (AutoMapper.data is { jackpot: not null } data && ResultJson["data"].HasKey("jackpot"))
        {
            Models?.Jackpot.UpdateModel(data, ResultJson);
        }
    }
}
