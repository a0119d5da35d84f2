/*
 * Checks the top bar of the started game in two places: the menu icon and anchors as the player
 * moves from lobby to slot, and the hourly-bonus badge as its animator goes from idle to ready to
 * collected and back. The badge test needs hours to pass, so the game is started on a TestClock
 * that the test moves by hand. The new time reaches the client's bonus state through a bonus
 * request, which must finish before the badge is read.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.State.Counters;

namespace SlotClient.Game.Tests.Gui.Panels.Top;

/// <summary>The top bar of the started App: its live-ops anchors, its menu icon in the lobby and in a slot, and its hourly-bonus badge.</summary>
public sealed class TopPanelDecorationsEndToEndTests : StartedGameTestBase
{
    private readonly TestClock _clock;

    public TopPanelDecorationsEndToEndTests()
        : this(new TestClock())
    {
    }

    /// <summary>
    /// The base class needs the clock in its constructor call and the test needs the same instance
    /// later to advance it; chaining through this constructor hands one object to both.
    /// </summary>
    private TopPanelDecorationsEndToEndTests(TestClock clock)
        : base("top-panel-decorations-device", clock)
    {
        _clock = clock;
    }

    [Fact]
    public void TheMenuIcon_IsTheGearInTheLobby_AndTheHouseInASlot_AndTheBarCarriesItsAnchors()
    {
        StartIntoTheLobby();
        var lobbyBar = TopPanelGui.Instance!;
        Assert.Same(MenuIcon(lobbyBar).SettingsSprite, MenuIcon(lobbyBar).GetComponent<Image>()!.Sprite);
        Assert.True(lobbyBar.EventSpot!.Transform.IsChildOf(lobbyBar.Transform));
        Assert.True(lobbyBar.EventHintSpot!.Transform.IsChildOf(lobbyBar.Transform));

        EnterTheSlotFromTheLobby();
        // The slot has a top bar of its own, and for some frames Instance may still be the
        // lobby's, so the wait asks for a different object that is also shown.
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } bar && bar != lobbyBar, 10);
        Host.Step(2);
        var slotBar = TopPanelGui.Instance!;
        Assert.Same(MenuIcon(slotBar).LobbySprite, MenuIcon(slotBar).GetComponent<Image>()!.Sprite);
        Assert.NotNull(slotBar.EventSpot);
        Assert.NotNull(slotBar.EventHintSpot);
    }

    [Fact]
    public void AFullHourlyPot_LightsTheBadge_AndCollectingItPopsTheBadgeBackToRest()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        var badge = TopPanelGui.Instance!.CoinObject!.GetComponent<Animator>()!;
        Assert.True(badge.GetCurrentStateInfo(0).IsName(HourlyBadge.IdleState));

        _clock.Advance(2 * 3600);
        var refreshed = false;
        // Moving the clock does not by itself tell the client that the pot is full, so a fresh
        // bonus request is sent. The wait then needs both its answer and a full HourlySystem.
        new SendQueueRequest<BonusInfoRequest>(new BonusInfoRequest(), false, true).Finish += () => refreshed = true;
        RunUntil(() => refreshed && HourlySystem.Instance!.IsFull, 10);
        Host.Step(3);
        Assert.True(badge.GetCurrentStateInfo(0).IsName(HourlyBadge.ReadyState));

        Assert.True(Host.Click("HourlyBonus/CollectButton"));
        Host.Step(2);
        // The collected state is short-lived, so it is read two frames after the click, before the
        // wait for the return to idle.
        Assert.True(badge.GetCurrentStateInfo(0).IsName(HourlyBadge.CollectedState));
        RunUntil(() => badge.GetCurrentStateInfo(0).IsName(HourlyBadge.IdleState), 3);
    }

    private static MenuPanelButton MenuIcon(TopPanelGui bar) => bar.MenuButton!.GetComponentInChildren<MenuPanelButton>()!;

    /// <summary>
    /// Time stands still until Advance is called: 2 * 3600 moves it forward two hours in one step.
    /// Only GetUtcNow is overridden, so timestamps and timers taken from this provider still follow
    /// the system clock.
    /// </summary>
    private sealed class TestClock : TimeProvider
    {
        private DateTimeOffset _now = DateTimeOffset.UtcNow;

        public void Advance(double seconds) => _now = _now.AddSeconds(seconds);

        public override DateTimeOffset GetUtcNow() => _now;
    }
}
