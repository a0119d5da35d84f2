using System.Text.Json.Nodes;
using SlotClient.Contracts;
using SlotClient.LocalServer.Rules;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "bonus": the hourly pot with the server's fill parameters, the daily wheels and the mini-game list.</summary>
internal static class BonusSection
{
    public static readonly string[] MiniGames = ["scratch", "pachinko", "coindoser", "lotto"];

    public static JsonObject Build(int level, BonusTimers timers, long hourlyCollected = 0, Daily? daily = null) =>
        AnswerJson.ToNode(Record(level, timers, hourlyCollected, daily)).AsObject();

    public static BonusMapper Record(int level, BonusTimers timers, long hourlyCollected, Daily? daily) => new()
    {
        hourly = new Hourly
        {
            prize = hourlyCollected,
            regular = BonusRules.RegularPrize(level),
            info = new HourlyInfo
            {
                period = BonusRules.HourlyPeriod(level),
                finishAt = timers.HourlyStarted + BonusRules.HourlyPeriod(level),
                prize = BonusRules.HourlyPrize(level),
                speed = BonusRules.HourlySpeed(level),
                doubleHourly = false,
                min = BonusRules.HourlyMin,
            },
        },
        daily = daily ?? Wheels(level, null, 0),
        minigame = new MiniGame
        {
            period = BonusRules.MiniGamePeriod,
            list = new MiniGameList
            {
                scratch = MiniGameInfo("scratch", "Scratch cards", level),
                pachinko = MiniGameInfo("pachinko", "Pachinko", level),
                coindoser = MiniGameInfo("coindoser", "Coin pusher", level),
                lotto = MiniGameInfo("lotto", "Lotto", level),
            },
        },
    };

    /// <summary>The three wheels; with <paramref name="positions"/> each shows its won sector and the total.</summary>
    public static Daily Wheels(int level, int[]? positions, long paid)
    {
        var factor = BonusRules.DailyFactor(level);
        var wheels = new WheelInfo[BonusRules.DailyWheels.Length];
        long total = 0;
        for (var i = 0; i < wheels.Length; i++)
        {
            var values = new List<long>(BonusRules.DailyWheels[i].Length);
            foreach (var value in BonusRules.DailyWheels[i])
            {
                values.Add(value * factor);
            }

            var position = positions?[i] ?? 0;
            var sum = positions is null ? 0 : values[position];
            total += sum;
            wheels[i] = new WheelInfo
            {
                position = position,
                values = values,
                sum = sum,
                sectorList = [.. values],
                progressbar = [],
                progressbarValue = 0,
            };
        }

        return new Daily { red = wheels[0], yellow = wheels[1], blue = wheels[2], total = total, paid = paid };
    }

    private static MiniGameInfo MiniGameInfo(string type, string title, int level) =>
        new() { type = type, title = title, available = level >= BonusRules.MiniGameLevel, level = BonusRules.MiniGameLevel };
}
