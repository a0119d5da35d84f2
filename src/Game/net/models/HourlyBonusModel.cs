using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>The hourly bonus's accumulation parameters and the regular bonus prize.</summary>
public sealed class HourlyBonusModel : Model
{
    /// <summary>Called after new parameters arrived; the hourly accumulation reloads from them.</summary>
    public event Action? OnUpdateHourlyBonusModel;

    public HourlyInfo? HourlyInfo { get; private set; }

    /// <summary>The server time of the answer that brought the parameters (the server clock when it carried none that can be real).</summary>
    public long CurrentTime { get; private set; }

    /// <summary>The regular bonus prize.</summary>
    public long Regular { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        var hourly = data.bonus?.hourly;
        if (hourly?.info is not { } info)
        {
            return;
        }

        HourlyInfo = info;
        if (hourly.regular > 0)
        {
            Regular = hourly.regular;
        }

        // The parameters hold at the answer's own time; one that cannot be real (or none) leaves the server clock's now.
        CurrentTime = AnswerTime.TryRead(raw, out var answerTime) ? answerTime : TimeHelpers.GetTimeNow();

        OnUpdateHourlyBonusModel?.Invoke();
    }
}
