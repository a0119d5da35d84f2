/*
 * Records a tournament win on the server before the client starts, then checks the popup that
 * reports it. The rows vary the round's length, the place and the button used to leave. Texts and
 * medal are compared first, then the balance before and after the prize has been counted up.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Gui.Popups.Tournament;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Popups.Tournament;

/// <summary>A win the server recorded for the guest: its popup shows the place on its medal, the prize and the round's length.</summary>
public sealed class TournamentsWinPopupEndToEndTests : PlayerStateTestBase
{
    public TournamentsWinPopupEndToEndTests()
        : base("tournament-win-popup-device")
    {
    }

    /// <summary>
    /// The type is a number followed by a unit letter: 2w gives "2" and the label for several
    /// weeks. The unknown letter in 30x falls back to the plain "Multiple" label. Places 1 and 3
    /// light medals 0 and 2, and place 7 lights medal 3.
    /// </summary>
    [Theory]
    [InlineData("1d", 1, 1500L, "SingleDayLabel", "1", 0, false)]
    [InlineData("2w", 7, 300_000L, "MultipleWeekLabel", "2", 3, true)]
    [InlineData("30x", 3, 500L, "Multiple", "30", 2, false)]
    public void TheWinPopup_ShowsPlaceMedalPrizeAndLength_AndCollectOrAShareWithoutAccountCountsThePrizeUp(
        string type, int place, long prize, string unitLabel, string time, int medal, bool share)
    {
        var id = MakeGuestOnServer();
        Write(store =>
        {
            store.Execute("UPDATE players SET level = 10 WHERE id = $id;", ("$id", id));
            TournamentWinRows.Add(store, id, place, type, prize);
            return 0;
        });
        StartIntoTheLobby();
        var popup = TournamentsWinPopupWait.CloseGreetingsUntilItShows(Host);

        // The shown balance finishes the welcome's count-up first.
        Host.StepSeconds(4);

        Assert.Equal(place.ToString(System.Globalization.CultureInfo.InvariantCulture), popup.PlaceText!.Value);
        Assert.Equal(ConvertUtil.ConvertK(prize), popup.WinValueText!.Value);
        Assert.Equal(time, popup.TimeText!.Value);
        // By now the type field holds only the number, without its unit letter.
        Assert.Equal(time, popup.TournamentData!.type);
        Assert.Equal(unitLabel, popup.TimeUnitConnector!.BoundItem!.Label);
        Assert.Equal(popup.TimeUnitConnector.BoundItem.GetText(), popup.TimeUnitText!.Value);
        // Exactly one medal may be lit, so the others are checked to be off as well.
        for (var i = 0; i < popup.WinPlaces.Count; i++)
        {
            Assert.Equal(i == medal, popup.WinPlaces[i].Objects[0].ActiveSelf);
        }

        // Read only after the welcome's count-up has ended, otherwise the difference below would
        // include part of the bonus.
        var before = Models.User.CachedBalance.Value;
        Click(share ? "ShareButton" : "CollectButton");
        Host.StepSeconds(TournamentsWinPopup.CountUpSeconds + 0.3);

        Assert.Equal(before + prize, Models.User.CachedBalance.Value);
        // Sharing without a linked account brings the connect offer, yet the prize is still paid.
        Assert.Equal(share, OfferFBConnect.Instance is not null);
        Assert.Null(TournamentsWinPopup.Instance);
    }
}
