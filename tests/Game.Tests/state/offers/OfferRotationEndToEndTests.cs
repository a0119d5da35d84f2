/*
 * Checks the lobby's offers in a started game, both the popups that open by themselves and the
 * countdown of the server's list. The rotation test travels between slot and lobby and reads the
 * shown offers from the log, since each one leaves a line there. The countdown test stays in the
 * lobby and compares the remaining times before and after a stretch of stepped time.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.State.Offers;

/// <summary>The automatic lobby offers through a run: every other lobby arrival, the coins offer and a social one taking turns.</summary>
public sealed class OfferRotationEndToEndTests : StartedGameTestBase
{
    /// <summary>
    /// The text that precedes an offer's path in the log; ShownOffers cuts each line right after
    /// it.
    /// </summary>
    private const string Shown = "Show Offer Activated ";

    public OfferRotationEndToEndTests()
        : base("offer-rotation-device")
    {
        // Runs before each test, so the rotation does not continue from a value stored earlier.
        Engine.Preferences.Preferences.DeleteKey("Offer");
    }

    [Fact]
    public void EveryOtherLobbyArrival_ShowsAnOffer_TheCoinsOfferAndASocialOneInTurn()
    {
        EnterSlotFromLobby();
        // The first lobby arrival already happened on the way to the slot, so its offers are read
        // from the start of the log.
        var arrivals = new List<List<string>> { ShownOffers(0) };

        for (var i = 0; i < 2; i++)
        {
            // Taken before leaving the slot, so that only lines logged during this arrival are
            // counted.
            var mark = Logs.Lines.Count;
            BackToTheLobby();
            arrivals.Add(ShownOffers(mark));
            LobbyGreeting.CloseGreetings(Host);
            EnterTheDownloadedSlot();
        }

        Assert.Equal(["offers/common/happyhour_popup"], arrivals[0]);
        Assert.Empty(arrivals[1]);
        Assert.Equal(["offers/common/fanpage"], arrivals[2]);
    }

    [Fact]
    public void TheServersOffers_CountDownASecondAtATime()
    {
        StartIntoTheLobby();
        var offers = Models.Offer.OfferList!;
        Assert.NotEmpty(offers);
        // Copies the numbers out, because the offers' own values keep changing while time is
        // stepped.
        var before = offers.Select(static offer => offer.TimeLeft.Value).ToList();
        // With more than ten seconds left, no offer can reach zero during the 3.5 seconds stepped
        // below.
        Assert.All(before, static left => Assert.True(left > 10));

        Host.StepSeconds(3.5);

        // The ticks run on their own second, which the list's arrival falls somewhere inside.
        for (var i = 0; i < offers.Count; i++)
        {
            // If the first tick comes after 0.2 seconds, ticks at 0.2, 1.2, 2.2 and 3.2 make four;
            // if it comes after 0.8, only three fit.
            Assert.InRange(before[i] - offers[i].TimeLeft.Value, 3, 4);
        }
    }

    private List<string> ShownOffers(int from) =>
        [.. Logs.Lines.Skip(from).Where(static line => line.Contains(Shown, StringComparison.Ordinal)).Select(static line => line[(line.IndexOf(Shown, StringComparison.Ordinal) + Shown.Length)..].Trim())];

    private void BackToTheLobby()
    {
        Click(TopPanelGui.Instance!.MenuButton!.GameObject);
        RunUntil(() => Host.Find("MenuPanel/LobbyButton") is { ActiveInHierarchy: true }, 10);
        Host.Step(10);
        Assert.True(Host.Click("MenuPanel/LobbyButton"), "the menu's lobby button takes a click");
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 30);
        // The caller reads the log as soon as this returns, so these seconds are the offer's time
        // to appear.
        Host.StepSeconds(3);
    }

    private void EnterTheDownloadedSlot()
    {
        Click(LobbyContent.FindIcon(Slot)!.GameObject);
        RunUntil(() => Host.ActiveSceneName == Slot && !LoadLevelSystem.IsLoadingActive && SlotBase.Instance is not null, 60);
        // The loaded scene alone is not enough: the next trip back clicks this panel's menu
        // button, so it must be shown and the machine idle.
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true, MenuButton: not null } && Machine.CanSpin(), 20);
        Host.Step(5);
    }
}
