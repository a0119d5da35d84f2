/*
 * Drives the choice of hero through the real requests: a paid spin wins free spins, the state then
 * offers heroes, and an input request picks one. Free spins are rare by chance, so the server is
 * started with a wrapper around the real machine that can turn the next paid spin into a win. The
 * test and the server share that wrapper object, and SpinIntoTheChoiceAsync sets its flag before
 * it spins. The offer, the choice and the free spins themselves follow the real machine's rules.
 */
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.SlotGames.Heroes;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>The Heroes machine's choice of hero through the input request, as the server takes it.</summary>
public sealed class HeroesChoiceTests : IAsyncLifetime
{
    private const string Slot = "heroes";
    /// <summary>
    /// The server plays through this very object, so setting its flag here changes the server's
    /// next paid spin.
    /// </summary>
    private readonly FreeSpinsNextHeroes _theme = new();
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() =>
        _harness = await ServerHarness.StartAsync(slotGame: new ThemedSlotGame(new CatalogueSlotGame(), [_theme]));

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    [Fact]
    public async Task TheChoice_IsTakenOnce_OnlyFromTheOfferedHeroes_AndSpinsWaitForIt()
    {
        var token = await SpinIntoTheChoiceAsync("heroes-choice");
        var state = (await _harness.GameDataAsync(token, $"slot/{Slot}/state"))["slot"]!["state"]!;
        // While the choice is open, freeSpins holds a sign and not a count; the real count comes
        // with the chosen hero.
        Assert.Equal(HeroesThemeGame.ChoiceSign, (int)state["freeSpins"]!);
        var offer = state["mechanics"]!["freeSpinsCount"]!.AsObject();
        Assert.Equal(["1", "2", "3"], offer.Select(pair => pair.Key));

        var balance = await _harness.BalanceAsync(token);
        // A spin before the choice is refused with its own message and must not cost the bet,
        // hence the balance read before and after.
        var spin = await _harness.GameAsync(token, $"slot/{Slot}/spin/{Bet}/0");
        Assert.False((bool)spin["success"]!);
        Assert.Equal(SlotEndpoints.ChoicePendingMessage, (string)spin["message"]!);
        Assert.Equal(balance, await _harness.BalanceAsync(token));

        // "0" and "4" lie just outside the offer. "02" would equal 2 as a number but is not an
        // offered key, so the value is matched as text.
        foreach (var wrong in new[] { "0", "4", "02", "hero", "-1" })
        {
            var refused = await _harness.GameAsync(token, $"slot/{Slot}/input/{wrong}");
            Assert.False((bool)refused["success"]!, wrong);
            Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)refused["message"]!);
        }

        var chosen = (await _harness.GameDataAsync(token, $"slot/{Slot}/input/2"))["slot"]!["state"]!;
        // The free spins granted are the number the offer showed for hero 2, read before the
        // choice was made.
        Assert.Equal((int)offer["2"]!, (int)chosen["freeSpins"]!);
        Assert.Equal(2, (int)chosen["mechanics"]!["userInput"]!);
        // The choice is used up: neither the same hero nor another can be taken afterwards.
        Assert.False((bool)(await _harness.GameAsync(token, $"slot/{Slot}/input/2"))["success"]!);
        Assert.False((bool)(await _harness.GameAsync(token, $"slot/{Slot}/input/1"))["success"]!);

        // The free spin is free and sends the window as it landed, then the chosen hero's cells as wilds.
        var free = (await _harness.GameDataAsync(token, $"slot/{Slot}/spin/{Bet}/0"))["slot"]!;
        // Only the payout is added and no bet taken off, which is what makes the spin free.
        Assert.Equal(balance + (long)free["state"]!["payout"]!, await _harness.BalanceAsync(token));
        var steps = free["spinSteps"]!.AsArray();
        Assert.Equal(2, steps.Count);
        Assert.Equal(0L, (long)steps[0]!["payout"]!);
        for (var reel = 0; reel < 5; reel++)
        {
            for (var row = 0; row < 3; row++)
            {
                var landed = (int)steps[0]!["reels"]![reel]![row]!;
                // Hero 2 was chosen, so a cell that landed as 2 turns into 0, the wild, in the
                // second step, and other cells stay as they were. A column of 2, 5, 7 becomes 0,
                // 5, 7.
                Assert.Equal(landed == 2 ? 0 : landed, (int)steps[1]!["reels"]![reel]![row]!);
            }
        }
    }

    [Fact]
    public async Task AnotherPlayersChoice_ChangesNothingOfHis()
    {
        var token = await SpinIntoTheChoiceAsync("heroes-owner");
        var other = await _harness.LoginAsync("guest", "heroes-other");
        // Both players have the same level, so the refusal can't come from a difference in level;
        // this player simply has no choice open.
        await _harness.SetLevelAsync(other, 20);

        Assert.False((bool)(await _harness.GameAsync(other, $"slot/{Slot}/input/1"))["success"]!);
        var state = (await _harness.GameDataAsync(token, $"slot/{Slot}/state"))["slot"]!["state"]!;
        Assert.Equal(HeroesThemeGame.ChoiceSign, (int)state["freeSpins"]!);
    }

    private const long Bet = 100;

    private async Task<string> SpinIntoTheChoiceAsync(string device)
    {
        var token = await _harness.LoginAsync("guest", device);
        await _harness.SetLevelAsync(token, 20);
        // Must be set before the spin; the wrapper clears it when it uses it, so one call forces
        // one win.
        _theme.FreeSpinsNext = true;
        await _harness.GameDataAsync(token, $"slot/{Slot}/spin/{Bet}/0");
        return token;
    }

    // The real machine, except that the next paid spin can be told to win free spins.
    private sealed class FreeSpinsNextHeroes : ISlotThemeGame
    {
        private readonly HeroesThemeGame _inner = new();

        /// <summary>
        /// Volatile because the test sets it while the server may read it on another thread.
        /// </summary>
        public volatile bool FreeSpinsNext;

        public string SlotName => _inner.SlotName;

        public bool TakesInput => true;

        public SpinOutcome Spin(SlotDefinition slot, SlotSession session, long betPerLine, Random random)
        {
            var spin = _inner.Spin(slot, session, betPerLine, random);
            // The session is the one from before the spin. During free spins the flag stays set
            // and waits for the next paid spin.
            if (!FreeSpinsNext || session.FreeSpins > 0)
            {
                return spin;
            }

            FreeSpinsNext = false;
            // Only the session is replaced; the rest of the outcome stays as the real machine spun
            // it.
            return spin with { Session = HeroesThemeGame.OfferHeroes(spin.Session, 10) };
        }

        public BonusGameOutcome PlayBonusGame(SlotDefinition slot, SlotSession session, long betPerLine, Random random) =>
            _inner.PlayBonusGame(slot, session, betPerLine, random);

        public MechanicsMapper? Mechanics(SlotDefinition slot, SlotSession session) => _inner.Mechanics(slot, session);

        public bool AwaitsInput(SlotSession session) => _inner.AwaitsInput(session);

        public SlotSession? TakeInput(SlotDefinition slot, SlotSession session, string value) => _inner.TakeInput(slot, session, value);
    }
}
