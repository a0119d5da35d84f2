using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Scenes.Lobby.Featured;

/// <summary>
/// A slot the server features for a while, from the App's start-up: the lobby shows its big copy after the main
/// carousel counting down to the server's end, opens its strip icon, and locks it again when the time is up; an event
/// that opens all slots features none of them.
/// </summary>
public sealed class FeaturedSlotFromServerTests : PlayerStateTestBase
{
    // "dogs" opens at level 10: a new guest reaches it only while it is featured.
    private const string Featured = "dogs";

    public FeaturedSlotFromServerTests()
        : base("featured-from-server-device")
    {
        FeatureSlotController.FeatureSlots.Clear();
        FeatureDataStorage.ClearFeatureSlotData();
    }

    [Fact]
    public void TheServersFeaturedSlot_GetsItsCountingCopy_AndLocksAgainWhenItsTimeIsUp()
    {
        Schedule("featured_slot", [Featured], ServerNow + 40);
        StartIntoTheLobby();

        RunUntil(() => Host.Find("Featured" + Featured) is { ActiveInHierarchy: true }, 10);
        var entry = FeatureSlotController.FeatureSlots.Single();
        Assert.Equal(Featured, entry.SlotName);
        Assert.NotEqual(LobbySlotState.Locked, LobbyContent.FindIcon(Featured)!.SlotState);
        Assert.Matches("^00:00:3[0-9]$", entry.FeatureSlot!.TimerLabel!.Value);
        Assert.Equal(Featured, FeatureSlotHelper.featureDataManager.LastScrollTarget?.SlotName);

        var copy = entry.DuplicateFeatureIcon!;
        Host.StepSeconds(42);

        Assert.True(FeatureSlotController.FeatureSlots.Count == 0, "entries: " + FeatureSlotController.FeatureSlots.Count + ", timer alive: " + Engine.Core.EngineObject.IsAlive(entry.FeatureSlotTimer) + ", label " + entry.FeatureSlot?.TimerLabel?.Value + ", scene " + Host.ActiveSceneName);
        Assert.False(Engine.Core.EngineObject.IsAlive(copy));
        Assert.Equal(LobbySlotState.Locked, LobbyContent.FindIcon(Featured)!.SlotState);
        Assert.Empty(FeatureSlotController.FeatureSlots);
    }

    [Fact]
    public void AnEventThatOpensAllSlots_FeaturesNone()
    {
        Schedule("all_slots", ["unlockedslot", "slotpanelorder", "lobbyicon"], ServerNow + 600);
        StartIntoTheLobby();
        Host.StepSeconds(2);

        Assert.NotEqual(LobbySlotState.Locked, LobbyContent.FindIcon(Featured)!.SlotState);
        Assert.Null(Host.Find("Featured" + Featured));
    }

    protected override void Cleanup()
    {
        FeatureSlotController.FeatureSlots.Clear();
        base.Cleanup();
    }

    private void Schedule(string type, string[] targets, long expireAt) =>
        Write(store => EventThemeRows.Add(store, type, type, targets, ServerNow - 60, expireAt));
}
