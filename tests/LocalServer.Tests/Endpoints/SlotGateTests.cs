/*
 * Checks the gate in front of the slot routes: a new guest gets the locked message until the
 * machine's level, a running live event or VIP status points open it. xUnit makes a new instance
 * for each test case, so InitializeAsync gives each case its own harness, and a level or event set
 * in one case cannot reach another. The route tests compare the message with LockedSlotMessage
 * instead of relying on the success flag, because a route past the gate may still refuse for a
 * reason of its own.
 */
using SlotClient.LocalServer.Endpoints;
using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Endpoints;

/// <summary>Every route that names a machine keeps out a player the machine has not opened to, and lets in one it has.</summary>
public sealed class SlotGateTests : IAsyncLifetime
{
    private ServerHarness _harness = null!;

    public async Task InitializeAsync() => _harness = await ServerHarness.StartAsync();

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    /// <summary>
    /// The machine stands beside the path because the test looks up its level by catalogue name,
    /// and a path such as slot/ninja-choose/state carries a suffix that is not part of that name.
    /// </summary>
    public static TheoryData<string, string> MachineRoutes => new()
    {
        { "ninja", "slot/ninja/state" },
        { "ninja", "slot/ninja-choose/state" },
        { "ninja", "slot/ninja/input/1" },
        { "ninja", "slot/ninja/spin/100/0" },
        { "ninja", "slot/ninja/bonusgame" },
        { "oz", "slot/oz-choose/state" },
        { "wolves", "slot/wolves/input/15" },
        { "jewelry", "slot/jewelry/state" },
    };

    [Theory]
    [MemberData(nameof(MachineRoutes))]
    public async Task ARouteOfAMachine_IsRefusedBelowItsLevel_AndOpensAtItsLevel(string machine, string path)
    {
        var token = await _harness.LoginAsync("guest", "gate-" + path.Replace('/', '-'));

        var refused = await _harness.GameAsync(token, path);
        Assert.False((bool)refused["success"]!);
        Assert.Equal(SlotEndpoints.LockedSlotMessage, (string)refused["message"]!);

        // Only the message is compared: slot/ninja/input/1 still fails at the right level, with
        // NoChoiceMessage, and an answer without a message passes as null through the nullable
        // cast.
        await _harness.SetLevelAsync(token, SlotCatalogue.Get(machine).Level);
        Assert.NotEqual(SlotEndpoints.LockedSlotMessage, (string?)(await _harness.GameAsync(token, path))["message"]);
    }

    // The choice screen of a machine he has not opened offers him nothing: once the machine opens, no choice waits.
    [Fact]
    public async Task NinjasChoiceScreen_RefusedBelowItsLevel_LeavesNoChoiceToTake()
    {
        var token = await _harness.LoginAsync("guest", "gate-ninja-choice");
        Assert.False((bool)(await _harness.GameAsync(token, "slot/ninja-choose/state"))["success"]!);
        Assert.Equal(SlotEndpoints.LockedSlotMessage, (string)(await _harness.GameAsync(token, "slot/ninja/input/1"))["message"]!);

        // With the gate open the same input reaches the choice check, and NoChoiceMessage shows
        // that the refused choice screen stored nothing.
        await _harness.SetLevelAsync(token, SlotCatalogue.Get("ninja").Level);
        Assert.Equal(SlotEndpoints.NoChoiceMessage, (string)(await _harness.GameAsync(token, "slot/ninja/input/1"))["message"]!);
    }

    [Theory]
    [InlineData(LiveEventRights.AllSlotsType, "", "{}", "ninja")]
    [InlineData(FeaturedSlots.Type, "ninja", "{}", "ninja")]
    [InlineData(LiveEventRights.AllSlotsType, "", "{\"premium\":true}", "jewelry")]
    public async Task ARunningEventThatOpensTheMachine_OpensEveryRouteOfIt(string eventType, string targets, string options, string machine)
    {
        var token = await _harness.LoginAsync("guest", "gate-event-" + eventType + machine);
        // The event runs from 60 before to 3600 after the harness's Now, and an empty targets
        // string becomes an empty list. The player's level is not raised, so only the event can
        // open the machine.
        await _harness.Server.Store.WriteAsync(store => LocalServer.Store.EventThemeRows.Add(
            store, eventType, eventType, targets.Length == 0 ? [] : [targets], ServerHarness.Now - 60, ServerHarness.Now + 3600, options));

        string[] routes = ["state", "input/1", "spin/100/0", "bonusgame"];
        foreach (var path in routes.Select(route => $"slot/{machine}/{route}").Append($"slot/{machine}-choose/state"))
        {
            Assert.NotEqual(SlotEndpoints.LockedSlotMessage, (string?)(await _harness.GameAsync(token, path))["message"]);
        }
    }

    // The premium kind of the all-slots event opens the VIP machines only.
    [Fact]
    public async Task ThePremiumAllSlotsEvent_LeavesARegularMachineLocked()
    {
        var token = await _harness.LoginAsync("guest", "gate-premium-event");
        await _harness.Server.Store.WriteAsync(store => LocalServer.Store.EventThemeRows.Add(
            store, "vip_open", LiveEventRights.AllSlotsType, [], ServerHarness.Now - 60, ServerHarness.Now + 3600, """{"premium":true}"""));

        Assert.Equal(SlotEndpoints.LockedSlotMessage, (string)(await _harness.GameAsync(token, "slot/ninja/state"))["message"]!);
    }

    [Fact]
    public async Task AVipMachinesState_OpensByTheStatusItNeeds()
    {
        var token = await _harness.LoginAsync("guest", "gate-vip");
        Assert.Equal(SlotEndpoints.LockedSlotMessage, (string)(await _harness.GameAsync(token, "slot/jewelry/state"))["message"]!);

        await _harness.Server.Store.WriteAsync(store =>
        {
            // The highest id is taken to be the guest logged in above, so no other login may come
            // in between.
            var id = (long)store.Scalar("SELECT id FROM players ORDER BY id DESC LIMIT 1;")!;
            LocalServer.Store.PurchaseRows.AddStatusPoints(store, id, Sections.UserSection.NextStatusPoints);
            return id;
        });
        // The level was not raised, so the status points alone open the machine.
        Assert.True((bool)(await _harness.GameAsync(token, "slot/jewelry/state"))["success"]!);
    }
}
