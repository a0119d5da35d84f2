/*
 * Plays a real spin in the started game that lifts the player from level 29 to 30, then follows
 * the hint that appears. The tests share one order of steps: enter the slot, let JustBelowLevel30
 * rewrite the player on the server, click spin, and wait until LevelUpHint.Instance is shown. From
 * there they check the hint's two pages and their timing, the flights of the rewards to their
 * targets, and the card's scale and height at several window sizes.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels.Hints;

/// <summary>A spin that reaches level 30 in the slot: the level-up hint shows its rewards and then what rose, in place of the popup.</summary>
public sealed class LevelUpHintEndToEndTests : StartedGameTestBase
{
    public LevelUpHintEndToEndTests()
        : base("level-up-hint-e2e-device")
    {
        // The last bonus rise told is kept for the whole run; each test is a run of its own.
        LevelUpHint.LastBonusShown = 0;
    }

    [Fact]
    public void ReachingLevel30_ShowsTheHintsRewardsThenItsUps_AndHidesAfterSixSeconds()
    {
        EnterSlotFromLobby();
        var collected = 0;
        Action onCollected = () => collected++;
        // The event is static, so the handler comes off in the finally block; a failed assertion
        // would otherwise leave it attached during later tests.
        SlotActions.LevelUpNotificationCollected += onCollected;
        try
        {
            // One point short of level 30: the next paid spin brings it.
            JustBelowLevel30();
            Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
            RunUntil(() => LevelUpHint.Instance is { IsShown: true }, 20);
            var hint = LevelUpHint.Instance!;
            Assert.Null(LevelUpPopup.Instance);
            Assert.Equal("30", hint.LevelLabel!.Value);
            Assert.Contains(hint.RewardEntries, static row => row.Header!.Value == LevelUpHint.RewardsHeader);
            Assert.Contains(hint.RewardEntries, static row => row.Header!.Value == LevelUpHint.StatusPointHeader);
            Assert.True(hint.RewardsPage!.ActiveSelf);
            Assert.Contains(hint.UpEntries, static row => row.Header!.Value == LevelUpHint.CoinsBonusUpHeader);

            // The rewards page gives way after about 3 s and the whole hint hides after about 6 s.
            // Steps of 3.1 s and then 3 s put the checks just past those moments, at 3.1 s and 6.1
            // s.
            Host.StepSeconds(3.1);
            Assert.True(hint.UpsPage!.ActiveSelf);
            Assert.False(hint.RewardsPage.ActiveSelf);
            Host.StepSeconds(3);
            Assert.False(hint.IsShown);
            Assert.Empty(hint.RewardEntries);
            // Collection is reported once for the whole hint, although it held several reward
            // rows.
            Assert.Equal(1, collected);
        }
        finally
        {
            SlotActions.LevelUpNotificationCollected -= onCollected;
        }
    }

    [Fact]
    public void ReachingLevel30_FliesEachRewardInTurn_CoinsToTheBalance_TheBoosterToTheBoostButton_TheDiamondToThePremiumCard()
    {
        EnterSlotFromLobby();
        JustBelowLevel30();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpHint.Instance is { IsShown: true }, 20);
        var hint = LevelUpHint.Instance!;
        var top = TopPanelGui.Instance!;
        var coins = hint.RewardsCoinsFly!.GetPath()!;
        var booster = hint.RewardsBoosterFly!.GetPath()!;
        var diamond = hint.RewardsDiamondFly!.GetPath()!;

        // The rows fly in the order they were filled, 0.6 s apart: coins, the level's booster, the status points.
        (ParticlesPath Path, string Header, GameObject End)[] flights =
        [
            (coins, LevelUpHint.RewardsHeader, top.CoinObject!),
            (booster, LevelUpHint.BoostersHeader + " X2", BottomPanelGui.Instance.BoostButton!.GameObject),
            (diamond, LevelUpHint.StatusPointHeader, top.PremiumCardButton!.GameObject),
        ];
        // The wait of 0.7 s is a little longer than the 0.6 s between rows, so a late or missing
        // flight fails here. While the coins set off (i = 0) neither the booster nor the diamond
        // may have started; at i = 1 the diamond alone is checked. Earlier paths are left out
        // because their objects may still be in the air.
        for (var i = 0; i < flights.Length; i++)
        {
            var (path, header, end) = flights[i];
            RunUntil(() => path.FlyingCount > 0, 0.7);
            for (var later = i + 1; later < flights.Length; later++)
            {
                // Adding the arrived count also catches a flight that started too early and has
                // already landed.
                Assert.Equal(0, flights[later].Path.FlyingCount + flights[later].Path.ArrivedCount);
            }

            var row = hint.RewardEntries.First(entry => entry.Header!.Value == header);
            // The first waypoint must be anchored to the reward object of that very row and the
            // last to the target in the panels, compared by identity and not by position.
            Assert.Same(row.GetRewardObject(), path.Waypoints[0].AnchorObject);
            Assert.Same(end, path.Waypoints[^1].AnchorObject);
        }

        // The one-object rewards blink where they set off and where they land.
        var diamondRow = hint.RewardEntries.First(static entry => entry.Header!.Value == LevelUpHint.StatusPointHeader);
        Assert.Contains(Children(diamondRow.GetRewardObject()!), static child => child.Name == "Blink");
        // The blink at the start must already exist because the diamond has just set off; the one
        // on the premium card comes with the landing, so it is polled for.
        RunUntil(() => Children(top.PremiumCardButton.GameObject).Any(static child => child.Name == "Blink"), 2);
        RunUntil(() => coins.ArrivedCount == LevelUpHint.RewardCoinsCount && booster.ArrivedCount == 1 && diamond.ArrivedCount == 1, 4);
        // CachedBalance trails Balance while the figure rolls, so equality means the roll has
        // ended.
        RunUntil(() => Models.User.CachedBalance.Value == Models.User.Balance.Value, 4);
    }

    /// <summary>
    /// Walks direct children, not deeper ones, and reads them lazily, so every poll in RunUntil
    /// sees the children of that moment.
    /// </summary>
    private static IEnumerable<GameObject> Children(GameObject parent)
    {
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            yield return parent.Transform.GetChild(i).GameObject;
        }
    }

    [Theory]
    [InlineData(1280, 720, 1f, LevelUpHintTemplate.CardY)]
    [InlineData(1920, 1080, 1f, LevelUpHintTemplate.CardY)]
    [InlineData(800, 600, LevelUpHintTemplate.NarrowScale, LevelUpHintTemplate.NarrowY)]
    public void TheHintsCard_TakesTheScaleAndHeightOfTheScreensAspect(int width, int height, float scale, float y)
    {
        // The window size is set before the slot is entered, so the hint meets its final aspect
        // from the start. 1280x720 and 1920x1080 are both 16:9 and share one expected layout;
        // 800x600 is 4:3 and takes the narrow scale and height.
        var screen = Host.Headless!.HeadlessRenderer;
        screen.Width = width;
        screen.Height = height;
        EnterSlotFromLobby();
        JustBelowLevel30();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => LevelUpHint.Instance is { IsShown: true }, 20);
        Host.Step(2);
        var card = (RectTransform)LevelUpHint.Instance!.Transform.Find(LevelUpHintTemplate.FitName)!;
        Assert.NotNull(card.GameObject.GetComponent<LevelUpHintTransformController>());
        Assert.Equal(scale, card.LocalScale.X, 3);
        Assert.Equal(scale, card.LocalScale.Y, 3);
        Assert.Equal(y, card.AnchoredPosition.Y, 1);
        Assert.True(RectTransformUtility.GetScreenRect(card).YMax <= height, "the card stays inside a " + width + "x" + height + " window");
    }

    /// <summary>
    /// Leaves the player exactly one point short of level 30, with the level set to 29 to match.
    /// The update has no WHERE clause and so covers every player row. It blocks until the write is
    /// done, so the spin clicked afterwards starts from the new figures.
    /// </summary>
    private void JustBelowLevel30() => Server.Store.WriteAsync(store => store.Execute(
        "UPDATE players SET level = 29, points = $points;", ("$points", LocalServer.Rules.LevelTable.PointsToReach(30) - 1))).GetAwaiter().GetResult();
}
