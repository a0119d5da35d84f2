using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The started game's slot entered from the lobby by a player of many and high bets: the coins offers and the developers' bet list.</summary>
public sealed class BottomPanelBetsEndToEndTests : StartedGameTestBase
{
    private const string EntryOfferLine = "[SlotBase] Balance below the highest bet times 30: coins offer";
    private const string SpinEndOfferLine = "[BottomPanelGui] Balance below five total bets: coins offer";

    public BottomPanelBetsEndToEndTests()
        : base("bottom-panel-bets-device")
    {
    }

    private BottomPanelGui Bar => BottomPanelGui.Instance!;

    [Fact]
    public void APlayerShortOfThirtyHighestBets_IsOfferedCoinsOnEntry_AndAtLevel25AgainWhenASpinLeavesLessThanFiveTotalBets()
    {
        // At level 26 the highest bet is 50,000: thirty of them are more than a new player's million.
        StartIntoTheLobby();
        SetLevelOnServer(26, 0);
        EnterTheSlotFromTheLobby();
        RunUntil(() => Logs.Contains(EntryOfferLine) && PopupsManager.IsPopupShown, 20);
        CloseEveryPopup();

        // 10,000 a line is 300,000 a spin, more than a fifth of what is left after it.
        while (Models.Slot.Bet.Value < 10_000)
        {
            Click(Bar.IncreaseBetButton!.GameObject);
            Host.Step(3);
        }

        Assert.True(Models.User.Level.Value >= BottomPanelGui.OutOfCoinsOfferLevel);
        Click(Bar.SpinButton!.GameObject);
        RunUntil(() => Machine.IsSpinOver || Machine.IsHighlightWinLinesEvent(), 30);
        if (!Machine.IsSpinOver)
        {
            Click(Bar.SpinButton.GameObject);
        }

        RunUntil(() => Logs.Contains(SpinEndOfferLine), 20);
        Assert.True(Models.User.Balance.Value / 5 < Models.Slot.TotalBet);
        RunUntil(() => PopupsManager.IsPopupShown, 10);
    }

    [Fact]
    public void TwelveRapidBetDownClicks_OpenTheBetsList_OnlyOnTheTwelfth_AndEachLowersTheBet()
    {
        // Level 26 has nine bets and a running high-roller event adds four: thirteen, enough for twelve steps down.
        ScheduleHighBets([150_000, 200_000, 250_000, 300_000]);
        StartIntoTheLobby();
        SetLevelOnServer(26, 0);
        EnterTheSlotFromTheLobby();
        RunUntil(() => Logs.Contains(EntryOfferLine) && PopupsManager.IsPopupShown, 20);
        CloseEveryPopup();
        var bets = Models.Slot.BetsList!;
        Assert.Equal(13, bets.Count);
        while (Models.Slot.Bet.Value < bets[^1])
        {
            Click(Bar.IncreaseBetButton!.GameObject);
            Host.StepSeconds(0.4);
        }

        var dropdown = Bar.BetsDropdown!;
        for (var click = 1; click <= BottomPanelGui.BetsDropdownClicks; click++)
        {
            Click(Bar.DecreaseBetButton!.GameObject);
            Assert.Equal(bets[^(click + 1)], Models.Slot.Bet.Value);
            Assert.Equal(click == BottomPanelGui.BetsDropdownClicks, dropdown.GameObject.ActiveSelf);
        }

        // The list holds the machine's bets; an entry puts its bet on the machine.
        Assert.Equal(bets.Count, dropdown.Options.Count);
        Assert.Equal(0, dropdown.Value);
        Click(dropdown.GameObject);
        Assert.True(dropdown.IsExpanded);
        Assert.True(Host.Click(dropdown.ListObject!.Transform.Find("Item 5")!.GameObject));
        Host.Step(3);
        Assert.Equal(bets[5], Models.Slot.Bet.Value);
    }

    private void ScheduleHighBets(long[] bets)
    {
        var now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        var options = "{\"betList\":[" + string.Join(",", bets) + "]}";
        Server.Store.WriteAsync(store => LocalServer.Store.EventThemeRows.Add(store, "highroller", "highroller", ["betmodifier", "slotbottompanel"], now - 60, now + 3600, options)).GetAwaiter().GetResult();
    }

    private void CloseEveryPopup()
    {
        var start = Host.Runtime.Time.UnscaledTime;
        while (PopupsManager.IsPopupShown)
        {
            Assert.True(Host.Runtime.Time.UnscaledTime - start < 30, "popups kept coming for 30 s");
            Host.Step(30);
            if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
            {
                Host.Click(close);
            }

            Host.StepSeconds(0.6);
        }

        RunUntil(() => Machine.CanSpin(), 20);
    }
}
