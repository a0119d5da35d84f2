/*
 * Tests the slot paths through a running server: the lobby list, a machine's state, spins with and
 * without boosters, and the refusals. Most spins are played on pharaoh, and the answers' own
 * numbers are used to work out what the balance should be. A spin's answer carries the slot state,
 * the user block and any level-up notice together, so the tests can check the coins after each
 * spin. State the tests carry from one spin to the next, such as free spins left, comes from the
 * previous answer.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

public sealed class SlotEndpointsTests : IAsyncLifetime
{
    /// <summary>
    /// The bet in a spin path is for one line, so a paid spin costs the bet times this: 100 in the
    /// path takes 3,000 coins.
    /// </summary>
    private const int Lines = 30;

    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task SlotList_NamesSlotsInLobbyOrderWithTheirLevels()
    {
        var token = await _harness.LoginAsync("guest", "list");

        var list = (await _harness.GameDataAsync(token, "slot/list"))["slotList"]!.AsArray();

        Assert.True(list.Count >= 3);
        for (var i = 0; i < list.Count; i++)
        {
            Assert.Equal(i + 1, (int)list[i]!["position"]!);
            Assert.False(string.IsNullOrEmpty((string)list[i]!["slotName"]!));
            // A new player is at level 1, so a machine must be marked available exactly when its
            // level is 1 or lower.
            Assert.Equal((int)list[i]!["level"]! <= 1, (bool)list[i]!["isAvailable"]!);
        }
    }

    [Fact]
    public async Task List_PlacesEveryMachineOfTheCatalogueWithItsIconSizeAndMarksTheNewest()
    {
        var token = await _harness.LoginAsync("guest", "list-marks");

        var list = (await _harness.GameDataAsync(token, "slot/list"))["slotList"]!.AsArray();

        Assert.InRange(list.Count, 45, 60);
        Assert.All(list, slot => Assert.Contains((string)slot!["type"]!, new[] { "big", "regular" }));
        var marked = list.Where(slot => (string)slot!["marker"]! == "new").Select(slot => (string)slot!["slotName"]!).ToArray();
        // The names are compared in list order, so moving one of these machines in the lobby fails
        // the test as well as changing its mark.
        Assert.Equal(["vikings", "classic", "camelot"], marked);
    }

    [Fact]
    public async Task State_GivesTheLevelsBetsAscendingAndThePaytable()
    {
        var token = await _harness.LoginAsync("guest", "state");

        var data = await _harness.GameDataAsync(token, "slot/pharaoh/state");

        var state = data["slot"]!["state"]!;
        var bets = state["betList"]!.AsArray().Select(b => (long)b!).ToArray();
        Assert.Equal(data["level"]!["current"]!["bet"]!.AsArray().Select(b => (long)b!), bets);
        // Comparing the list with its sorted self proves the order, and so the first bet, which a
        // new player gets as his last bet, is also the smallest.
        Assert.Equal(bets.Order(), bets);
        Assert.Equal(bets[0], (long)state["lastBet"]!);
        Assert.Equal(5, state["reels"]!.AsArray().Count);
        Assert.Equal(0, (int)state["freeSpins"]!);
        Assert.NotEmpty(data["slot"]!["paytable"]!.AsArray());
    }

    [Fact]
    public async Task ThousandSeededSpins_KeepBalanceEqualToStartMinusBetsPlusWins()
    {
        var token = await _harness.LoginAsync("guest", "spinner");
        var balance = (long)(await _harness.AuthAsync(token))["data"]!["user"]!["balance"]!;
        const long bet = 100;
        var freeSpins = 0;
        long bets = 0, wins = 0, start = balance;
        for (var i = 0; i < 1000; i++)
        {
            var data = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{bet}/0");
            var steps = data["slot"]!["spinSteps"]!.AsArray();
            var payout = steps.Sum(step => (long)step!["payout"]!);
            long reward = 0;
            // A level-up pays its reward in the same answer as the spin. It isn't part of the
            // payout, so leaving it out would put the sum off from the first level-up on.
            if (data["notification"]!["level"] is JsonNode level)
            {
                reward = (long)level["current"]!["reward"]!["coins"]!;
            }

            // freeSpins still holds the count left before this spin, so this line must come before
            // the update below. With free spins left the spin costs nothing; otherwise it costs
            // 3,000, so a losing first spin leaves 997,000.
            bets += freeSpins > 0 ? 0 : bet * Lines;
            wins += payout + reward;
            freeSpins = (int)data["slot"]!["state"]!["freeSpins"]!;
            Assert.Equal(payout, (long)data["slot"]!["state"]!["payout"]!);
            Assert.Equal(start - bets + wins, (long)data["user"]!["balance"]!);
            Assert.True((long)data["user"]!["balance"]! >= 0);
        }

        Assert.True(wins > 0);
    }

    [Fact]
    public async Task ALevelsRewardBoosters_AreHeld_AndASpinWithOneSpendsItAndDoublesTheWin()
    {
        const long bet = 100;
        var token = await _harness.LoginAsync("guest", "booster-spinner");
        JsonObject data;
        var spins = 0;
        // Spins until the player has reached level 2, holds an x2 booster and has no free spins
        // left. The last condition makes the boosted spin a paid one, as the balance check below
        // assumes.
        do
        {
            data = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{bet}/0");
            // Makes the test fail after 199 spins instead of looping without end.
            Assert.True(++spins < 200, "level 2 was not reached");
        }
        // Quests may hand out boosters of their own on the way; the level's reward is the one looked for.
        while ((int)data["user"]!["level"]! < 2 || X2Boosters(data) == 0 || (int)data["slot"]!["state"]!["freeSpins"]! > 0);

        var held = X2Boosters(data);
        Assert.True(held >= LocalServer.Rules.LevelTable.RewardBoosters);
        var before = (long)data["user"]!["balance"]!;

        var boosted = await _harness.GameDataAsync(token, $"slot/pharaoh/spin/{bet}/x2");

        var payout = boosted["slot"]!["spinSteps"]!.AsArray().Sum(step => (long)step!["payout"]!);
        var reward = boosted["notification"]!["level"] is JsonNode level ? (long)level["current"]!["reward"]!["coins"]! : 0;
        Assert.Equal(payout, (long)boosted["slot"]!["state"]!["payout"]!);
        // The steps and the state report the win before doubling, and only the balance gets it
        // twice. A payout of 500 moves the balance by -3,000 + 1,000, and a level reward is added
        // once, undoubled.
        Assert.Equal(before - (bet * Lines) + (2 * payout) + reward, (long)boosted["user"]!["balance"]!);
        // One booster is spent, and a level-up on this very spin adds two: from 3 held, 2 are
        // left, or 4 with the level-up.
        Assert.Equal(held - 1 + (reward > 0 ? 2 : 0), X2Boosters(boosted));
        // Asking again through another path shows that the count was stored and not just reported
        // in the spin's answer.
        Assert.Equal(X2Boosters(boosted), X2Boosters(await _harness.GameDataAsync(token, "user/status")));
    }

    [Fact]
    public async Task Spin_WithTooFewCoins_IsRefusedAndDebitsNothing()
    {
        var token = await _harness.LoginAsync("guest", "poor");
        // The largest level-1 bet until the balance is below one spin.
        var bet = (long)(await _harness.GameDataAsync(token, "slot/pharaoh/state"))["slot"]!["state"]!["betList"]!.AsArray()[^1]!;
        JsonObject answer;
        long last;
        // Runs until the first refusal. The balance is read after each attempt, so the last value
        // is the one that stands after the refused spin.
        do
        {
            answer = await _harness.GameAsync(token, $"slot/pharaoh/spin/{bet}/0");
            last = (long)(await _harness.GameDataAsync(token, "user/status"))["user"]!["balance"]!;
        }
        while ((bool)answer["success"]!);

        Assert.Equal("Not enough coins", (string)answer["message"]!);
        // Below the cost of one spin shows that the refusal was due, and not below zero shows that
        // no earlier spin overdrew.
        Assert.True(last < bet * Lines);
        Assert.True(last >= 0);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(SlotClient.LocalServer.Sections.UserSection.NextStatusPoints, true)]
    public async Task AVipMachine_OpensByTheStatusItNeeds_NotByLevel(long statusPoints, bool opens)
    {
        var token = await _harness.LoginAsync("guest", "vip-" + statusPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The highest id belongs to the player who just logged in. His points must be stored
        // before the spin, and the callback's id comes back as the result of WriteAsync.
        var player = await _harness.Server.Store.WriteAsync(store =>
        {
            var id = (long)store.Scalar("SELECT id FROM players ORDER BY id DESC LIMIT 1;")!;
            SlotClient.LocalServer.Store.PurchaseRows.AddStatusPoints(store, id, statusPoints);
            return id;
        });
        // A bet from level 1 is allowed to this player, so a refusal can't be blamed on the bet,
        // and an opened machine shows that his level didn't hold him back.
        var bet = SlotClient.LocalServer.Rules.LevelTable.Get(1).Bets[0];

        var answer = await _harness.GameAsync(token, $"slot/jewelry/spin/{bet}/0");

        Assert.True(player > 0);
        Assert.Equal(opens, (bool)answer["success"]!);
        if (!opens)
        {
            Assert.Equal("Slot is locked", (string)answer["message"]!);
            return;
        }

        // The spin's own user block keeps the status the machine needs.
        Assert.Equal("Silver", (string)answer["data"]!["user"]!["premiumStatus"]!["current"]!["name"]!);
    }

    /// <summary>
    /// A bet of 150 is a proper number that the level doesn't offer, so it is not allowed; zero,
    /// negative, 1e2 and a number too large for 64 bits are invalid as bets. The boosters split the
    /// same way: x7 and a bare 2 are no booster, while x2 is one that this player doesn't hold.
    /// </summary>
    [Theory]
    [InlineData("slot/pharaoh/spin/150/0", "Bet not allowed")]
    [InlineData("slot/pharaoh/spin/100000/0", "Bet not allowed")]
    [InlineData("slot/pharaoh/spin/-100/0", "Invalid bet")]
    [InlineData("slot/pharaoh/spin/0/0", "Invalid bet")]
    [InlineData("slot/pharaoh/spin/abc/0", "Invalid bet")]
    [InlineData("slot/pharaoh/spin/1e2/0", "Invalid bet")]
    [InlineData("slot/pharaoh/spin/99999999999999999999/0", "Invalid bet")]
    [InlineData("slot/pharaoh/spin/100/x7", "Invalid booster")]
    [InlineData("slot/pharaoh/spin/100/2", "Invalid booster")]
    [InlineData("slot/pharaoh/spin/100/x2", "No booster of that kind")]
    [InlineData("slot/nowhere/spin/100/0", "Unknown slot")]
    [InlineData("slot/zoo/spin/100/0", "Slot is locked")]
    [InlineData("slot/nowhere/state", "Unknown slot")]
    [InlineData("slot/pharaoh/bonusgame", "No bonus game to play")]
    [InlineData("bonus/daily/2", "Invalid paid flag")]
    [InlineData("bonus/daily/1", "The paid wheel needs a purchase")]
    public async Task BadPathsAndNumbers_AreRefusedAndChangeNothing(string path, string message)
    {
        var token = await _harness.LoginAsync("guest", "bad");
        var before = (long)(await _harness.GameDataAsync(token, "user/status"))["user"]!["balance"]!;

        var answer = await _harness.GameAsync(token, path);

        Assert.False((bool)answer["success"]!);
        Assert.Equal(message, (string)answer["message"]!);
        Assert.Empty(answer["data"]!.AsObject());
        // Read afresh from the server, since a refused answer carries no user block to compare
        // with.
        Assert.Equal(before, (long)(await _harness.GameDataAsync(token, "user/status"))["user"]!["balance"]!);
    }

    [Fact]
    public async Task TwoPlayers_SpinAgainstTheirOwnBalanceAndSlotState()
    {
        var tokenA = await _harness.LoginAsync("guest", "player-a");
        var tokenB = await _harness.LoginAsync("guest", "player-b");

        // The bet of 200 is above the smallest one that a fresh state reports as last bet, so
        // finding it in a's state shows that the spin was stored.
        await _harness.GameDataAsync(tokenA, "slot/pharaoh/spin/200/0");
        var a = await _harness.GameDataAsync(tokenA, "slot/pharaoh/state");
        var b = await _harness.GameDataAsync(tokenB, "slot/pharaoh/state");
        var userB = (await _harness.GameDataAsync(tokenB, "user/status"))["user"]!;

        Assert.Equal(200L, (long)a["slot"]!["state"]!["lastBet"]!);
        Assert.Equal(1, (int)a["slot"]!["state"]!["spinCount"]!);
        Assert.Equal(0, (int)b["slot"]!["state"]!["spinCount"]!);
        Assert.Equal(1_000_000L, (long)userB["balance"]!);
    }

    /// <summary>
    /// Adds up the counts of the entries with multiplier 2 and gives 0 when there are none, so
    /// callers can compare before and after without a special case.
    /// </summary>
    private static int X2Boosters(JsonObject data) =>
        data["user"]!["boosterList"]!.AsArray().Where(b => (int)b!["multiplier"]! == 2).Sum(b => (int)b!["count"]!);
}
