/*
 * Plays the free scratch ticket through the client's own buttons and compares what the client
 * shows with the values the server dealt and the balance the server holds. Both scene tests open
 * the hub, collect the ticket and enter the scratch scene in that order, since the card needs a
 * ticket to be dealt. The first plays a card to its end, while the second leaves after one pick
 * and reads the stored state before coming back. The last test checks the value formatter alone
 * and needs no scene.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Preferences;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Minigames.Scratch;

namespace SlotClient.Game.Tests.Minigames;

/// <summary>
/// The free scratch card from the hub: three picks show the server's first three values in the order they are made,
/// a card left after one pick resumes where it was, and the third pick is credited by the server and collected.
/// </summary>
public sealed class ScratchFreeCardEndToEndTests : ScratchCardsTestBase
{
    public ScratchFreeCardEndToEndTests()
        : base("scratch-free-e2e-device")
    {
    }

    /// <summary>
    /// The free game's card has index 0, the same index used below for its dealt list and its saved
    /// state.
    /// </summary>
    private ScratchCard Card(ScratchBaseController controller) => controller.Cards[0];

    /// <summary>
    /// Fails at once if the click hits nothing, then runs two frames so that the tap is handled
    /// before a test reads the cell.
    /// </summary>
    private void Pick(ScratchCard card, int cell)
    {
        Assert.True(Host.Click(card.Cells[cell].GameObject), "could not click cell " + cell);
        Host.Step(2);
    }

    [Fact]
    public void ThreePicks_ShowTheDealtValuesInOrder_TheServerCreditsThem_AndCollectReturnsToTheHub()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        var controller = EnterScratch<ScratchFreeController>(paid: false);
        var dealt = Models.Scratch.ticketList![0];
        var card = Card(controller);
        // Read before the first pick, because the third pick raises the balance.
        var before = Models.User.Balance.Value;

        // The cells are out of board order on purpose: cell 4 must show dealt[0], cell 0 dealt[1]
        // and cell 7 dealt[2], so a value tied to the cell's own index would fail.
        int[] cells = [4, 0, 7];
        for (var i = 0; i < cells.Length; i++)
        {
            Pick(card, cells[i]);
            Assert.True(card.Cells[cells[i]].IsOpened);
            Assert.Equal(ScratchCell.FormatValue(dealt[i]), card.Cells[cells[i]].ValueText!.Value);
        }

        var expected = dealt[0] + dealt[1] + dealt[2];
        RunUntil(() => Models.User.Balance.Value == before + expected && Models.User.TicketCount.Value == 0, 20);
        Assert.Equal(ServerBalance(), Models.User.Balance.Value);
        // A finished card leaves no saved state and a win of "0", so the next visit has nothing to
        // resume.
        Assert.False(Preferences.HasKey(ScratchSaver.GetSaveCardStateKey(0)));
        Assert.Equal("0", Preferences.GetString(ScratchSaver.WinValue));

        // The cells left closed show the rest of the card, and a fourth tap changes nothing.
        Host.StepSeconds(1.5);
        Assert.All(card.Cells, cell => Assert.True(cell.IsOpened));
        // With 4, 0 and 7 taken, cell 1 is the lowest one left and gets the fourth value.
        Assert.Equal(ScratchCell.FormatValue(dealt[3]), card.Cells[1].ValueText!.Value);
        Assert.True(Host.Find("FreeScratch/CollectButton")!.GetComponent<Engine.UI.Button>()!.Interactable);

        Click("FreeScratch/CollectButton");
        RunUntil(() => Host.ActiveSceneName == SceneName.BonusScene && !LoadLevelSystem.IsLoadingActive, 20);
        Assert.Equal(ServerBalance(), Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ACardLeftAfterOnePick_IsStoredAndResumesWithTwoPicksLeft()
    {
        OpenTheHub();
        CollectTheFreeTicket();
        var controller = EnterScratch<ScratchFreeController>(paid: false);
        var first = Models.Scratch.ticketList![0][0];
        Pick(Card(controller), 4);
        Host.StepSeconds(1.2);

        // The stored entry is the cell's index, a bar and the value in invariant culture: a first
        // value of 5000 in cell 4 gives "4|5000".
        Assert.Equal("{\"cell_opened\":[\"4|" + first.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\"]}", Preferences.GetString(ScratchSaver.GetSaveCardStateKey(0)));
        Assert.Equal(first.ToString(System.Globalization.CultureInfo.InvariantCulture), Preferences.GetString(ScratchSaver.WinValue));

        Click("FreeScratch/BackButton");
        WaitForTheHub();
        controller = EnterScratch<ScratchFreeController>(paid: false);
        var card = Card(controller);
        Assert.True(card.Cells[4].IsOpened);
        Assert.Equal(ScratchCell.FormatValue(first), card.Cells[4].ValueText!.Value);
        Assert.Equal(2, card.GetPicksLeftCount());
        // A win below 1 is shown as an empty label, not as "0".
        Assert.Equal(first < 1 ? string.Empty : ConvertUtil.ConvertN0(first), controller.UI!.TotalWinText!.Value);
        Assert.Equal("2", controller.UI.PicksCountText!.Value);

        // The server kept the dealt card, so the resumed picks carry on down the same list.
        var dealt = Models.Scratch.ticketList![0];
        Assert.Equal(first, dealt[0]);
        Pick(card, 1);
        Assert.Equal(ScratchCell.FormatValue(dealt[1]), card.Cells[1].ValueText!.Value);
    }

    [Theory]
    [InlineData(1_000_001L, "1M")]
    [InlineData(0L, "")]
    public void ACellsValue_ShowsInTheKFormatAboveAMillion_AndNothingForZero(long value, string prefix)
    {
        var text = ScratchCell.FormatValue(value);
        Assert.StartsWith(prefix, text, StringComparison.Ordinal);
        // Every string starts with an empty prefix, so this line is what really tests the zero
        // case.
        Assert.Equal(value == 0, text.Length == 0);
        Assert.Equal(ConvertUtil.ConvertN0(1_000_000L), ScratchCell.FormatValue(1_000_000));
    }
}
