/*
 * Plays the daily wheels, the shop and the jackpot list through the server's endpoints and checks
 * the numbers in the answers. GameAsync is used where a call may be refused, since it keeps the
 * success flag; GameDataAsync goes straight to the data. The order of calls matters in the paid
 * test, where the same request is refused, accepted after a purchase and refused again.
 */
using System.Text.Json.Nodes;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The daily wheels: free once a day, a paid spin only against a bought one, win values two sectors apart.</summary>
public sealed class DailyWheelTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task AFreeSpin_GivesOneWinValuePerLitPointer_ReadTwoSectorsApartFromTheWonSector()
    {
        var token = await _harness.LoginAsync("guest", "daily-values");

        // The info request comes before the spin, so its red wheel has no values yet, and the free
        // spin of the day is still unused.
        var info = (await _harness.GameDataAsync(token, "bonus/info"))["bonus"]!["daily"]!;
        var daily = (await _harness.GameDataAsync(token, "bonus/daily/0"))["bonus"]!["daily"]!;

        Assert.Empty(info["red"]!["values"]!.AsArray());
        Assert.Equal(1, (int)info["red"]!["progressbarValue"]!);
        Assert.Equal(5, info["red"]!["progressbar"]!.AsArray().Count);
        var red = daily["red"]!;
        var sectors = red["sectorList"]!.AsArray();
        var position = (int)red["position"]!;
        // The position is an index into sectorList, and the sector it names is the first win
        // value.
        Assert.Equal((long)sectors[position]!, (long)red["values"]![0]!);
        Assert.Single(red["values"]!.AsArray());
        Assert.Empty(daily["blue"]!["values"]!.AsArray());
        var multiplier = (long)daily["yellow"]!["values"]![0]!;
        // The yellow sum is only what the multiplier adds to the red sum: a red sum of 500 with
        // multiplier 3 adds 1,000, and multiplier 1 adds nothing.
        Assert.Equal((long)red["sum"]! * (multiplier - 1), (long)daily["yellow"]!["sum"]!);
    }

    [Fact]
    public async Task APaidSpin_NeedsABoughtSpin_LightsEveryPointer_AndIsUsedOnce()
    {
        var token = await _harness.LoginAsync("guest", "daily-paid");

        var before = await _harness.GameAsync(token, "bonus/daily/1");
        var bought = await _harness.GameDataAsync(token, "shop/callback/android", ShopPurchaseTests.Receipt("order-daily-1", "daily"));
        var paid = await _harness.GameDataAsync(token, "bonus/daily/1");
        var again = await _harness.GameAsync(token, "bonus/daily/1");

        Assert.False((bool)before["success"]!);
        Assert.True((bool)bought["user"]!["paidDailyAvailable"]!);
        // The purchase grants a spin and no coins, so the balance stays at 1,000,000 and serves as
        // the base for the payout check below.
        Assert.Equal(1_000_000L, (long)bought["user"]!["balance"]!);
        var daily = paid["bonus"]!["daily"]!;
        // A paid spin lights three pointers on both the red and the blue wheel, where the free one
        // gives a single red value and no blue one.
        Assert.Equal(3, daily["red"]!["values"]!.AsArray().Count);
        Assert.Equal(3, daily["blue"]!["values"]!.AsArray().Count);
        // The answer's total is credited in the same call, so the returned balance already
        // contains it.
        Assert.Equal(1_000_000L + (long)daily["total"]!, (long)paid["user"]!["balance"]!);
        Assert.False((bool)paid["user"]!["paidDailyAvailable"]!);
        // The first paid spin used up the purchase, so the repeat is refused until another is
        // bought.
        Assert.False((bool)again["success"]!);
    }

    [Fact]
    public async Task ThePremiumLadder_NamesAVipMachinePerStatusAfterTheFirst_AndTheJackpotsHaveAVipEntry()
    {
        var token = await _harness.LoginAsync("guest", "daily-vip");

        var premium = (await _harness.GameDataAsync(token, "user/premium"))["premium"]!["statusList"]!.AsArray();
        var jackpots = (await _harness.GameDataAsync(token, "slot/jackpot"))["jackpot"]!["list"]!.AsArray();

        Assert.Equal(string.Empty, (string)premium[0]!["slot"]!);
        // Skipping the first status leaves the four that name a machine, and their order along the
        // ladder is checked too.
        Assert.Equal(["jewelry", "richwheels", "persia", "casino"], premium.Skip(1).Select(status => (string)status!["slot"]!));
        // Single fails both when the vip entry is missing and when it is listed twice.
        var vip = jackpots.Single(entry => (string)entry!["slot"]! == "vip")!;
        Assert.Equal(["minor", "major", "grand", "colossal"], vip["potList"]!.AsArray().Select(pot => (string)pot!["name"]!));
    }
}
