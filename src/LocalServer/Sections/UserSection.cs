/*
 * Turns a player into the "user" JSON object the client reads. The record built from a
 * PlayerRecord alone gives every field a value, mostly those of a player with nothing running or
 * earned. The record built from a PlayerView starts from that one and overwrites the parts the
 * view knows, such as timers, tickets and boosters. Each Build overload only serialises the
 * matching record, so a field added to the plain record reaches both answers.
 */
using SlotClient.LocalServer.Rules;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds the "user" section from the shared answer records, so it reads back exactly as the client maps it.</summary>
internal static class UserSection
{
    public const string Locale = "en";
    public const string StartStatusName = "Bronze";
    public const int NextStatusPoints = 100;

    public static JsonObject Build(PlayerRecord player) => AnswerJson.ToNode(Record(player)).AsObject();

    public static JsonObject Build(PlayerView view) => AnswerJson.ToNode(Record(view)).AsObject();

    /// <summary>The player with his real timers, tickets, boosters and safe.</summary>
    public static UserMapper Record(PlayerView view)
    {
        // The plain record must come first: what is not overwritten below, such as balance, locale
        // and push texts, keeps its value from there.
        var user = Record(view.Player);
        user.tutorial = view.Tutorials;
        var timers = view.Timers;
        var level = view.Player.Level;
        user.ticketsCount = timers.Tickets;
        // The hourly timer is stored as its start, so the period is added here and a change of
        // level or of the faster-hourly right also moves a wait already running. The other three
        // are stored as the moment they become ready.
        user.timer = new UserMapper.Timer
        {
            hourly = BonusRules.SecondsLeft(timers.HourlyStarted + BonusRules.HourlyPeriod(level, view.FasterHourly), view.Now),
            daily = BonusRules.SecondsLeft(timers.DailyReady, view.Now),
            minigame = BonusRules.SecondsLeft(timers.MiniGameReady, view.Now),
            regular = BonusRules.SecondsLeft(timers.RegularReady, view.Now),
        };
        user.safe = SafeRules.Record(view.SafeValue, level);
        // Without a daily record the plain values stand: day 1 of the streak and no paid spin.
        if (view.Daily is { } daily)
        {
            // Dividing the time by the daily period gives the number of the current day, which the
            // rule compares with the last day played.
            user.consecutive = DailyWheelRules.DayToday(daily.LastDay, daily.Streak, view.Now / BonusRules.DailyPeriod);
            user.paidDailyAvailable = daily.Paid > 0;
        }

        user.premiumStatus = PremiumSection.StatusOf(view.StatusPoints, view.StatusBoosted);
        user.ads = Ads.AdsRules.Record(level, view.AdsGrantedToday);
        user.boosterList = [];
        foreach (var (multiplier, count) in view.Boosters)
        {
            user.boosterList.Add(new UserMapper.BoosterInfo { multiplier = multiplier, count = count });
        }

        return user;
    }

    /// <summary>
    /// A login count of 0 or 1 marks both a first login and a beginner; from 2 on both are false.
    /// </summary>
    public static UserMapper Record(PlayerRecord player) => new()
    {
        id = player.Id,
        split = 0,
        loginNumber = player.LoginCount,
        isFirstLogin = player.LoginCount <= 1,
        level = player.Level,
        tutorial = false,
        tournamentLevel = player.Level,
        points = player.Points,
        balance = player.Balance,
        balancePaid = 0L,
        paid = 0,
        paid_count = 0,
        consecutive = 1,
        ticketsCount = 0,
        paidDailyAvailable = false,
        ads = new UserMapper.AdsMapper { enabled = false, list = [] },
        locale = Locale,
        safe = new SafeMapper { value = 0L, percent = 0f },
        bonus = new UserMapper.Bonus { hourlyCollected = 0, additionalDailyAvailable = false },
        timer = new UserMapper.Timer { hourly = 0, daily = 0, minigame = 0, regular = 0 },
        boosterList = [],
        beginner = player.LoginCount <= 1,
        premiumStatus = new UserMapper.PremiumStatus
        {
            points = 0,
            current = new PremiumInfo { name = StartStatusName, pointsK = 1 },
            nextPoints = NextStatusPoints,
            slotList = [],
        },
        dev = false,
        pushText = new UserMapper.PushText
        {
            hourly = ["Hourly bonus", "Your hourly coins are ready to collect!"],
            hourlyMissed = ["Hourly bonus", "Your hourly coins are still waiting for you."],
            daily = ["Daily bonus", "Spin the daily wheel for free coins!"],
            dailyMissed = ["Daily bonus", "Your daily spin is still waiting for you."],
            minigame = ["Free mini-game", "A free mini-game ticket is ready!"],
            minigameMissed = ["Free mini-game", "Your free mini-game ticket is still waiting."],
            regular = ["Bonus", "Your bonus coins are ready to collect!"],
            regularMissed = ["Bonus", "Your bonus coins are still waiting for you."],
        },
    };
}
