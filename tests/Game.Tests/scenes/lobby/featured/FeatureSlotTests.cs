/*
 * Opens a lobby on slot lists made by the test and follows its featured slots: the text of the
 * countdown, the copies placed after the main carousel, the slot scrolled to on entry, and the
 * clean-up when the time is up. A slot is featured here by giving it an expire time. The entries
 * in FeatureSlots and the stored scroll data outlive a lobby, so the constructor clears both
 * before each test.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Scenes.Lobby.Featured;

namespace SlotClient.Game.Tests.Scenes.Lobby.Featured;

/// <summary>Featured slots in the lobby built from the server's slot list: the big copies, their countdown and the scroll memory.</summary>
public sealed class FeatureSlotTests : LobbyTestBase
{
    public FeatureSlotTests()
    {
        FeatureSlotController.FeatureSlots.Clear();
        FeatureDataStorage.ClearFeatureSlotData();
    }

    /// <summary>
    /// Negative time reads as zero. From 86400 seconds on only days and hours remain: 93600 is one
    /// day plus 7200 seconds, so "1d 2h".
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(-5, "00:00:00")]
    [InlineData(86399, "23:59:59")]
    [InlineData(86400, "1d 0h")]
    [InlineData(93600, "1d 2h")]
    public void TheCountdownReadsHoursUnderADayAndDaysAndHoursFromThere(int timeLeft, string expected) =>
        Assert.Equal(expected, FeatureSlot.Format(timeLeft));

    [Fact]
    public void EachFeaturedSlotGetsACopyRightAfterTheMainCarousel_InTheServersOrder_CountingDown()
    {
        var now = TimeHelpers.GetTimeNow();
        OpenLobby(Slot("a", "big"), Slot("fa", "big", expire: now + 3725), Slot("fb", "big", expire: now + 7200), Slot("b", "big"));
        Host.Step(3);

        var leading = Content.LeadingColumns.Select(static column => column.GameObject.Name).ToList();
        Assert.Equal(LobbyBannerController.Instance!.MainContainer!.Name, leading[0]);
        Assert.Equal(["Featuredfa", "Featuredfb"], leading.Skip(1).Take(2));
        Assert.True(Content.LeadingColumns[1].AnchoredPosition.X < Content.LeadingColumns[2].AnchoredPosition.X);
        var fa = FeatureSlotController.FeatureSlots.Single(static entry => entry.SlotName == "fa");
        Assert.NotNull(fa.OriginalFeatureIcon);
        var label = fa.FeatureSlot!.TimerLabel!.Value;
        // 3725 seconds are 01:02:05; one second less is allowed for a clock tick during the
        // opening.
        Assert.True(label is "01:02:05" or "01:02:04", label);
        Assert.Same(fa.DuplicateFeatureIcon!.GetComponentInChildren<LobbyLevelIcon>(), Icon("fa").LinkedIcon);
    }

    [Fact]
    public void TheFirstVisitScrollsToTheFirstFeaturedSlot_TheNextWithinTwelveHoursDoesNot_AndANewOneIsScrolledTo()
    {
        var now = TimeHelpers.GetTimeNow();
        OpenLobby(Slot("a", "big"), Slot("fa", "big", expire: now + 3600), Slot("fb", "big", expire: now + 3600));
        // The target is fb although the list names fa first, and the stored data has the same
        // reversed order.
        Assert.Equal("fb", FeatureSlotHelper.featureDataManager.LastScrollTarget?.SlotName);
        var stored = FeatureDataStorage.LoadFeatureData()!;
        Assert.Equal(["fb", "fa"], stored.Select(static element => element.SlotName));
        Assert.All(stored, element => Assert.InRange(element.NextShowTime - now, (12 * 3600) - 5, (12 * 3600) + 5));

        OpenLobby(Slot("a", "big"), Slot("fa", "big", expire: now + 3600), Slot("fb", "big", expire: now + 3600));
        // Both slots have a stored next show time about twelve hours ahead, so this opening
        // scrolls to neither.
        Assert.Null(FeatureSlotHelper.featureDataManager.LastScrollTarget);

        OpenLobby(Slot("a", "big"), Slot("fa", "big", expire: now + 3600), Slot("fb", "big", expire: now + 3600), Slot("fc", "big", expire: now + 3600));
        // Only fc has no stored time yet, so it alone is scrolled to, and it joins the two stored
        // slots.
        Assert.Equal("fc", FeatureSlotHelper.featureDataManager.LastScrollTarget?.SlotName);
        Assert.Equal(3, FeatureDataStorage.LoadFeatureData()!.Count);
    }

    [Fact]
    public void WhenTheTimeIsUpTheCopyShrinksAway_AndTheStripIconLocksAgain()
    {
        var now = TimeHelpers.GetTimeNow();
        OpenLobby(Slot("a", "big"), Slot("fa", "big", expire: now + 2));
        var entry = FeatureSlotController.FeatureSlots.Single();
        var copy = entry.DuplicateFeatureIcon!;

        // Two seconds use up the slot's time, and the rest leaves room for the copy to shrink and
        // be destroyed.
        Host.StepSeconds(3.5);

        Assert.False(Engine.Core.EngineObject.IsAlive(copy));
        Assert.Equal(LobbySlotState.Locked, Icon("fa").SlotState);
        Assert.Empty(FeatureSlotController.FeatureSlots);
        Assert.DoesNotContain(Content.LeadingColumns, column => column.GameObject.Name == "Featuredfa");
    }
}
