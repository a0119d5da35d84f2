/*
 * Hands the running lobby a slot list in which two locked slots have become available, one with
 * time left and one already expired, and checks which of them the helper features. The same list
 * is sent twice, so repetition is covered too. The constructor and Cleanup both empty the shared
 * FeatureSlots list, so no entry passes from one test to another.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Featured;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.Lobby.Featured;

/// <summary>The run's featured-slot helper in the lobby of the real start-up: each slot-list update brings its new featured slots.</summary>
public sealed class FeatureSlotHelperEndToEndTests : GameStartupTestBase
{
    public FeatureSlotHelperEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "e2e-device-featured-helper")
    {
        FeatureSlotController.FeatureSlots.Clear();
    }

    [Fact]
    public void ASlotListUpdateInTheLobbyFeaturesItsOpenSlotsOnce_AndNotOnesWhoseTimeHasPassed()
    {
        StartIntoTheLobby();
        LobbyGreeting.CollectWelcome(Host);
        var lobby = Models.Lobby;
        var now = TimeHelpers.GetTimeNow();
        // The first and the last locked slot are taken to get two different ones; the NotEqual
        // below fails if the lobby has only one.
        var locked = lobby.LobbySlotList!.Find(static slot => !slot.isAvailable)!;
        var other = lobby.LobbySlotList!.FindLast(static slot => !slot.isAvailable)!;
        Assert.NotEqual(locked.slotName, other.slotName);
        Assert.False(FeatureSlotHelper.IsSlotFeatured(locked.slotName));

        // The local server features no slot: the list arrives as an answer would bring it, twice.
        var list = new List<SlotMapper>(lobby.LobbySlotList!);
        // One slot ends an hour from now, the other ended five seconds ago, and only the end time
        // decides between them.
        list[list.IndexOf(locked)] = With(locked, now + 3600);
        list[list.IndexOf(other)] = With(other, now - 5);
        lobby.UpdateModel(new DataMapper { slotList = list }, RawNode.Absent);
        lobby.UpdateModel(new DataMapper { slotList = list }, RawNode.Absent);
        Host.Step(3);

        Assert.True(FeatureSlotHelper.IsSlotFeatured(locked.slotName));
        Assert.False(FeatureSlotHelper.IsSlotFeatured(other.slotName));
        // One entry after two identical updates shows that a slot already featured is not added
        // again.
        Assert.Single(FeatureSlotHelper.FeatureSlotList);
        Assert.Single(LobbyContent.Instance!.LeadingColumns, column => column.GameObject.Name == "Featured" + locked.slotName);
        Assert.False(FeatureSlotHelper.IsInFeatureSlot());
        Assert.Null(FeatureSlotHelper.GetCurrentFeatureSlot());

        FeatureSlotHelper.DeactivateFeatureSlot(locked.slotName);
        Assert.Empty(FeatureSlotHelper.FeatureSlotList);
    }

    protected override void Cleanup()
    {
        FeatureSlotController.FeatureSlots.Clear();
        base.Cleanup();
    }

    /// <summary>
    /// Builds a new mapper, leaving the lobby's own slot locked, so the update brings a real change
    /// from locked to available.
    /// </summary>
    private static SlotMapper With(SlotMapper slot, long expire) => new()
    {
        slotName = slot.slotName,
        realName = slot.realName,
        type = slot.type,
        marker = slot.marker,
        isAvailable = true,
        state = new SlotStateMapper { expire = (int)expire },
    };
}
