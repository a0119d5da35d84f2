using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "bonus": the hourly pot with the server's fill parameters, the daily wheels and the mini-game list.</summary>
internal static class BonusSection
{
    public static readonly string[] MiniGames = ["scratch", "pachinko", "coindoser", "lotto"];

    /// <summary>The bonuses of a player of this level; <paramref name="faster"/> while his bought faster hourly bonus runs.</summary>
    public static JsonObject Build(int level, BonusTimers timers, long hourlyCollected = 0, Daily? daily = null, bool faster = false) =>
        AnswerJson.ToNode(Record(level, timers, hourlyCollected, daily, faster)).AsObject();

    public static BonusMapper Record(int level, BonusTimers timers, long hourlyCollected, Daily? daily, bool faster = false) => new()
    {
        hourly = new Hourly
        {
            prize = hourlyCollected,
            regular = BonusRules.RegularPrize(level),
            info = new HourlyInfo
            {
                period = BonusRules.HourlyPeriod(level, faster),
                finishAt = timers.HourlyStarted + BonusRules.HourlyPeriod(level, faster),
                prize = BonusRules.HourlyPrize(level),
                speed = BonusRules.HourlySpeed(level, faster),
                doubleHourly = faster,
                min = BonusRules.HourlyMin,
            },
        },
        daily = daily ?? Wheels(level, 1, null),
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

    /// <summary>
    /// The three wheels with their progress rows for a player on <paramref name="day"/> in a row. With
    /// <paramref name="positions"/> each wheel shows its won sector and one win value per lit pointer (every pointer on a
    /// paid spin); the multiplier wheel's sum is what its multipliers add to the coin wheel's win, so the total is the
    /// sum of the three.
    /// </summary>
    public static Daily Wheels(int level, int day, int[]? positions, bool paidSpin = false, long paidLeft = 0)
    {
        var factor = BonusRules.DailyFactor(level);
        var statuses = PremiumSection.Names;
        var statusIndex = 0;
        var friends = 0;
        int[] pointers = paidSpin
            ? [DailyWheelRules.Pointers, DailyWheelRules.Pointers, DailyWheelRules.Pointers]
            : [DailyWheelRules.DayPointers(day), DailyWheelRules.StatusPointersAt(statusIndex), DailyWheelRules.FriendPointers(friends)];
        var wheels = new WheelInfo[BonusRules.DailyWheels.Length];
        for (var i = 0; i < wheels.Length; i++)
        {
            var sectors = new List<long>(BonusRules.DailyWheels[i].Length);
            foreach (var value in BonusRules.DailyWheels[i])
            {
                sectors.Add(i == BonusRules.MultiplierWheel ? value : value * factor);
            }

            var position = positions?[i] ?? 0;
            wheels[i] = new WheelInfo
            {
                position = position,
                values = positions is null ? [] : DailyWheelRules.WinValues(sectors, position, pointers[i]),
                sectorList = sectors,
                progressbar = [],
            };
        }

        wheels[0].progressbarValue = day;
        wheels[1].progressbarValue = statusIndex + 1;
        wheels[2].progressbarValue = friends;
        foreach (var (rowDay, rowPointers) in DailyWheelRules.DayRows)
        {
            wheels[0].progressbar!.Add([DailyWheelRules.Text(rowDay), DailyWheelRules.Text(rowPointers)]);
        }

        for (var i = 0; i < statuses.Count; i++)
        {
            wheels[1].progressbar!.Add([statuses[i], DailyWheelRules.Text(DailyWheelRules.StatusPointersAt(i))]);
        }

        foreach (var (rowFriends, rowPointers) in DailyWheelRules.FriendRows)
        {
            wheels[2].progressbar!.Add([DailyWheelRules.Text(rowFriends), DailyWheelRules.Text(rowPointers)]);
        }

        long coins = 0, multiplier = 0, friendCoins = 0;
        foreach (var value in wheels[0].values!)
        {
            coins += value;
        }

        foreach (var value in wheels[1].values!)
        {
            multiplier += value;
        }

        foreach (var value in wheels[2].values!)
        {
            friendCoins += value;
        }

        wheels[0].sum = coins;
        wheels[1].sum = multiplier > 0 ? coins * (multiplier - 1) : 0;
        wheels[2].sum = friendCoins;
        var total = wheels[0].sum + wheels[1].sum + wheels[2].sum;
        return new Daily { red = wheels[0], yellow = wheels[1], blue = wheels[2], total = total, paid = paidLeft };
    }

    private static MiniGameInfo MiniGameInfo(string type, string title, int level) =>
        new() { type = type, title = title, available = BonusRules.MiniGamesOpen(level), level = BonusRules.MiniGameLevel };
}
