using R3;
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>
/// The timed bonuses: seconds left until each is ready and the server-clock times when they will be, plus the hourly,
/// daily and mini-game details.
/// </summary>
public sealed class BonusModel : Model
{
    /// <summary>Called at the end of every update.</summary>
    public static event Action? BonusModelUpdated;

    public ReactiveProperty<int> HourlyLeft { get; } = new(0);

    public ReactiveProperty<int> DailyLeft { get; } = new(0);

    public ReactiveProperty<int> NextFreeMiniGameLeft { get; } = new(0);

    public ReactiveProperty<int> NextFreeMiniGameTimestamp { get; } = new(0);

    public ReactiveProperty<int> HourlyTimestamp { get; } = new(0);

    public ReactiveProperty<int> DailyTimestamp { get; } = new(0);

    /// <summary>The hourly bonus's maximum prize.</summary>
    public ReactiveProperty<long> HourlyPrizeSize { get; } = new(0);

    public ReactiveProperty<int> RegularLeft { get; } = new(0);

    public ReactiveProperty<int> RegularTimestamp { get; } = new(0);

    public DailyBonusModel DailyBonusModel { get; } = new();

    public HourlyBonusModel HourlyBonusModel { get; } = new();

    public MiniGameInfoModel MiniGameInfoModel { get; } = new();

    public override void UpdateModel(DataMapper data, RawNode raw)
    {
        // The server clock: the log-in answer has set it from its own time already, so its timers count on it too.
        var now = TimeHelpers.GetTimeNow();
        if (data.user?.timer is { } timer)
        {
            HourlyLeft.Value = timer.hourly;
            HourlyTimestamp.Value = (int)(timer.hourly + now);
            DailyLeft.Value = timer.daily;
            DailyTimestamp.Value = (int)(now + timer.daily);
            NextFreeMiniGameLeft.Value = timer.minigame;
            NextFreeMiniGameTimestamp.Value = (int)(now + timer.minigame);
            RegularLeft.Value = timer.regular;
            RegularTimestamp.Value = (int)(now + timer.regular);
        }

        if (data.bonus?.hourly is { } hourly)
        {
            // An hourly record without its parameters brings no prize either.
            if (hourly.info is { } info)
            {
                HourlyPrizeSize.Value = info.prize;
            }

            HourlyBonusModel.UpdateModel(data, raw);
        }

        // A "bonus" object maps with a default daily and mini-game record even where it holds neither (an hourly
        // answer, say); taking those would empty the wheels and the open mini-games, so only the parts the answer
        // really holds are applied.
        var rawBonus = raw["data"]["bonus"];
        if (data.bonus?.daily is not null && rawBonus["daily"].IsObject)
        {
            DailyBonusModel.UpdateModel(data, raw);
        }

        if (data.bonus?.minigame is not null && rawBonus["minigame"].IsObject)
        {
            MiniGameInfoModel.UpdateModel(data, raw);
        }

        BonusModelUpdated?.Invoke();
    }

    /// <summary>"00 : 00 : 00" when nothing is left, else the seconds left as a time of day (whole days dropped).</summary>
    public string GetDailyLeft()
    {
        if (DailyLeft.Value == 0)
        {
            return "00 : 00 : 00";
        }

        var seconds = ((DailyLeft.Value % 86400) + 86400) % 86400;
        return string.Format(CultureInfo.InvariantCulture, "{0:00} : {1:00} : {2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }
}
