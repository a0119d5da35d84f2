/*
 * Scratches two different cells of a free card, leaves by the back button and compares the
 * recorded events with one exact list. Time is stepped after each scratch so that the game handles
 * it before the next input.
 */
using SlotClient.Game.Minigames.Scratch;
using SlotClient.Game.Tests.Minigames;

namespace SlotClient.Game.Tests.Analytics;

/// <summary>The free scratch card: each scratched cell, and leaving with picks made, reach the recording sinks.</summary>
public sealed class ScratchTrackersEndToEndTests : ScratchCardsTestBase
{
    public ScratchTrackersEndToEndTests()
        : base("scratch-trackers-device")
    {
    }

    [Fact]
    public void TwoScratchedCellsAndBack_AreReported_WithThePicksUnderTheSpacedKey()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        var card = EnterScratch<ScratchFreeController>(paid: false).Cards[0];
        Assert.True(Host.Click(card.Cells[4].GameObject));
        Host.Step(2);
        Assert.True(Host.Click(card.Cells[0].GameObject));
        Host.StepSeconds(1.2);
        Click("FreeScratch/BackButton");
        WaitForTheHub();

        // The filter "scratch" has no colon, so it catches both the cell events and the closing
        // event named just "scratch". Cells 4 and 0 give two clear events and a count of 2.
        Assert.Equal(
            [
                "bonusscene:click:collectticket {}",
                "bonusscene:click:scratchfree {}",
                "scratch:ticket:clear {}",
                "scratch:ticket:clear {}",
                "button:click:scene {\"scene_name\":\"Scratch\",\"button_name\":\"back\"}",
                "scratch {\"back with picked\":2}",
            ],
            AnalyticsLines.Events("bonusscene:", "scratch", "button:click:scene "));
    }
}
