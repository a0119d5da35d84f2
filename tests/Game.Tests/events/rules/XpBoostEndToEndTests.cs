/*
 * Tests the experience boost from the lobby offer to its skins, and the refusal when the theme has
 * no duration. Activation goes through the server, which supplies the end time that both
 * EventActivated and the countdown depend on. In the lobby the top panel's skin is on at any bet;
 * in the slot it and the bet notificator wait for the minimum bet. Two theories check the panel's
 * word and the countdown text on plain values.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Events;
using SlotClient.Game.Events.Rules;
using SlotClient.Game.Events.XpBoost;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Connection;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Events.Rules;

/// <summary>The experience boost is switched on through the local server, counts down, and its skins follow the scene and the bet.</summary>
public sealed class XpBoostEndToEndTests : RuleEventsTestBase
{
    public XpBoostEndToEndTests()
        : base("xp-boost-device")
    {
    }

    [Fact]
    public void TheOfferSwitchesTheBoostOnThroughTheServer_AndTheSkinsFollowTheBet()
    {
        // The duration is in minutes: 30 gives an end 1,800 seconds after activation, well before
        // the theme's own end in two hours.
        Schedule("xp_boost", "xp_boost", ["toppanel", "slotbottompanel"], ServerNow + 7_200, """{"multiplier":2,"minBet":200,"duration":30}""");
        StartIntoTheLobby();
        var liveEvent = EventHelper.Instance!.GetEventByType<EventBoostXp>("xp_boost")!;
        Assert.NotNull(liveEvent);
        Assert.False(liveEvent.EventActivated);

        Assert.True(GreetUntil<PopupBoostXP>(), "the boost was offered in the lobby");
        var popup = Host.FindComponent<PopupBoostXP>()!;
        Assert.Equal("30", popup.ExpireAtLabel!.Value);
        Host.Step(30);
        Click(popup.ActivateBtn!.GameObject);
        RunUntil(() => liveEvent.EventActivated, 15);
        Host.Step(2);

        // The end was fixed at activation while ServerNow has moved on, so up to 10 seconds may be
        // missing. The countdown gets 10 more, as it is a separate reading.
        Assert.InRange(liveEvent.EventTheme.ActivatedExpireAt, ServerNow + 1_790, ServerNow + 1_800);
        Assert.InRange(liveEvent.TimeLeft.Value, 1_780, 1_800);
        var top = TopPanelGui.Instance!.Transform.FindDeep(EventBoostXp.TopPanelInfoAsset)!.GetComponent<BoostXpTopPanel>()!;
        Assert.True(top.IsOn, "in the lobby the top panel shows the boost whatever the bet");
        Assert.Same(TopPanelGui.Instance.EventSpot!.Transform, top.Transform.Parent);
        var glow = TopPanelGui.Instance.Transform.FindDeep(EventBoostXp.TopPanelParticleAsset)!.GameObject.RectTransform!;
        Assert.Same(TopPanelGui.Instance.FillSpot!.Transform, glow.Parent);
        Assert.Equal(new System.Numerics.Vector2(23f, 0f), glow.AnchoredPosition);
        Assert.Equal("Double Experience!", top.ActiveText!.Value);

        EnterTheSlotAfterTheGreetings();
        // The skin is looked up again after entering the slot and not reused from the lobby, so
        // the check applies to the panel now in place.
        var skin = TopPanelGui.Instance!.Transform.FindDeep(EventBoostXp.TopPanelInfoAsset)!.GetComponent<BoostXpTopPanel>()!;
        var bets = BottomPanelGui.Instance!.Transform.FindDeep(EventBoostXp.BottomPanelBetsAsset)!.GetComponent<BetsNotificator>()!;
        // The starting bet of 100 is below the minimum of 200, so both skins are off. One press
        // brings it to exactly 200, which already counts.
        Assert.Equal(100, Models.Slot.Bet.Value);
        Assert.False(bets.IsOn);
        Assert.False(skin.IsOn);

        Click(BottomPanelGui.Instance.IncreaseBetButton!.GameObject);
        RunUntil(() => Models.Slot.Bet.Value == 200, 5);

        Assert.True(bets.IsOn, "a bet at the minimum earns the boost");
        Assert.True(skin.IsOn);
        // The sound belongs to the change from off to on, so a single crossing of the minimum
        // gives exactly one.
        Assert.Equal(1, bets.SwitchSounds);
        var second = EventHelper.Instance.GetEventByType<EventBoostXp>("xp_boost");
        Assert.Same(liveEvent, second);
    }

    [Fact]
    public void AnOfferWhoseAnswerBringsNoEndLeavesTheBoostOffered()
    {
        // Without a duration the server refuses the switch; the error popup says so and the boost stays offered.
        Schedule("xp_boost", "xp_boost", ["toppanel"], ServerNow + 7_200, """{"multiplier":3,"minBet":200}""");
        StartIntoTheLobby();
        Assert.True(GreetUntil<PopupBoostXP>(), "the boost was offered in the lobby");
        Host.Step(30);
        Click(Host.FindComponent<PopupBoostXP>()!.ActivateBtn!.GameObject);
        RunUntil(() => Host.FindComponent<OopsPopup>() is { IsActive: true }, 15);

        var liveEvent = EventHelper.Instance!.GetEventByType<EventBoostXp>("xp_boost")!;
        Assert.False(liveEvent.EventActivated);
        // An end of 0 means not activated. Since the refusal leaves it at 0, no skin is added to
        // the top panel either.
        Assert.Equal(0, liveEvent.EventTheme.ActivatedExpireAt);
        Assert.Null(TopPanelGui.Instance!.Transform.FindDeep(EventBoostXp.TopPanelInfoAsset));
    }

    /// <summary>
    /// The highest multiplier decides, wherever it stands: 2, 3, 2 gives "Triple". With no boosts
    /// the word is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 2 }, "Triple")]
    [InlineData(new[] { 2, 2 }, "Double")]
    [InlineData(new int[0], "")]
    public void TheTopPanelsWordFollowsTheStrongestBoost(int[] multipliers, string word) =>
        Assert.Equal(word, BoostXpTopPanel.Word([.. multipliers.Select(m => new Theme { Multiplier = m })]));

    /// <summary>
    /// The format changes at 3,600 seconds, where hours appear, and again past a day: 90,061 is one
    /// day, one hour, one minute and one second, of which only "1d 1h" is shown. Negative time
    /// reads as 00:00.
    /// </summary>
    [Theory]
    [InlineData(4_500, "1:15:00")]
    [InlineData(3_600, "1:00:00")]
    [InlineData(3_599, "59:59")]
    [InlineData(900, "15:00")]
    [InlineData(59, "00:59")]
    [InlineData(-5, "00:00")]
    [InlineData(90_061, "1d 1h")]
    public void ACountdownShowsItsHoursPastAnHour(long seconds, string text) =>
        Assert.Equal(text, RuleCountdown.Format(seconds));
}
