/*
 * Checks how an authorisation answer and later user answers fill the player model and the models
 * that depend on it. One answer feeds the user, the levels, the restrictions, the token, the first
 * bets and the bonus timer, so the first test reads several models after a single Feed. The second
 * follows the balance, which is held twice: Balance takes each accepted answer, while
 * CachedBalance, the value shown, catches up only through SynchronizeBalance.
 */
using R3;

namespace SlotClient.Game.Tests.Net;

public sealed class UserModelTests : NetTestBase
{
    /// <summary>
    /// Has two members called level: a number inside user and an object beside it with the current
    /// level, the next level and the restrictions.
    /// </summary>
    private const string AuthAnswer = """
        "user": {"id": 42, "split": 1, "loginNumber": 3, "isFirstLogin": false, "level": 7, "tutorial": true,
                 "tournamentLevel": 6, "points": 12000, "balance": 5000, "balancePaid": 50, "paid": 1, "paid_count": 2,
                 "consecutive": 4, "ticketsCount": 1, "paidDailyAvailable": true, "ads": {"enabled": true, "list": []},
                 "safe": {"value": 100, "percent": 0.5}, "timer": {"hourly": 3600, "daily": 0, "minigame": 0, "regular": 0},
                 "boosterList": [{"multiplier": 2, "count": 3}, {"multiplier": 10, "count": 0}],
                 "premiumStatus": {"points": 10, "current": {"name": "Bronze", "points": 5}, "nextPoints": 100, "slotList": ["vip1"]},
                 "dev": false},
        "level": {"current": {"id": 7, "points": 10000, "bet": [100, 200, 300]},
                  "next": {"id": 8, "points": 15000, "bet": [100, 200, 300, 500]},
                  "restrict": {"tournaments": 10, "jackpot": 5, "safe": 3, "level_bet": 12, "booster_bet": 20}},
        "config": "%7B%7D",
        "token": "session-token"
        """;

    [Fact]
    public void AuthAnswerFillsThePlayerTheLevelsTheRestrictionsAndTheFirstBets()
    {
        Assert.True(Feed(AuthAnswer));

        var user = Models.User;
        Assert.Equal((42, 7, 12000L, 5000L, 50L), (user.UserId.Value, user.Level.Value, user.Points.Value, user.Balance.Value, user.BalancePaid));
        Assert.Equal((3, 4, 6, 1), (user.LoginNumber.Value, user.ConsecutiveDays, user.TournamentLevel, user.TicketCount.Value));
        // The answer sends no locale, so the model reads "none".
        Assert.Equal("none", user.Locale);
        Assert.Equal(100, user.Safe.Value!.value);
        // Boosters are keyed by multiplier with the count as value, and one with count 0 stays in
        // the table. HasAnyBooster holds here because multiplier 2 has three left.
        Assert.Equal(new Dictionary<int, int> { [2] = 3, [10] = 0 }, user.BoostersInfo);
        Assert.True(user.HasAnyBooster());
        // The 10 is the player's own points and the 5 belongs to the current status; both JSON
        // members are called points.
        Assert.Equal(("Bronze", 10L, 5, 100), (user.GetPremiumStatus(), user.PremiumCurrentPoints.Value, user.PremiumCurrentStatusPoints.Value, user.PremiumNextPoints.Value));
        Assert.Equal((7, 8), (user.ThisLevelInfo!.id, user.NextLevelInfo!.id));

        // Booster keys the restriction record lacks read as level 1.
        Assert.Equal([1, 1, 1, 1, 1, 1], user.RestrictModel.BoosterUnlockLevelList);
        Assert.Equal((10, 5, 3, 12, 20), (user.RestrictModel.TournamentUnlockLevel, user.RestrictModel.JackpotUnlockLevel,
            user.RestrictModel.SafeUnlockLevel, user.RestrictModel.LevelBet, user.RestrictModel.BoosterBet));

        Assert.Equal("session-token", Models.Token);
        // No slot state was fed, so the bets come from the current level's list. The custom
        // maximum is that list's highest bet, 300, not the next level's 500.
        Assert.Equal([100L, 200L, 300L], Models.Slot.BetsList);
        Assert.Equal(300, Models.Slot.CustomMaxBet);
        // The bonus model takes its hourly time from the timer inside the user object.
        Assert.Equal(3600, Models.Bonus.HourlyLeft.Value);
    }

    [Fact]
    public void OnlyTheFirstUserAnswerPutsTheBalanceOnScreen()
    {
        var shown = new List<long>();
        using var subscription = Models.User.CachedBalance.Subscribe(shown.Add);

        Feed(AuthAnswer);
        Feed(""" "user": {"id": 42, "balance": 4000, "level": 7} """);

        // The second answer moves Balance to 4000 while the shown value stays at the 5000 of the
        // first.
        Assert.Equal((4000L, 5000L), (Models.User.Balance.Value, Models.User.CachedBalance.Value));

        // An answer without a user (id 0) leaves the model as it was.
        Feed(""" "user": {"id": 0, "balance": 1, "level": 99} """);
        Assert.Equal((4000L, 7), (Models.User.Balance.Value, Models.User.Level.Value));

        Models.User.SynchronizeBalance();
        Models.User.SynchronizeBalance();
        // The leading -1 is the starting value delivered on subscription. The repeated 4000 shows
        // that synchronising notifies even when the value is unchanged.
        Assert.Equal([-1L, 5000L, 4000L, 4000L], shown);
    }
}
