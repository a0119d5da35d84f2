/*
 * Plays the daily bonus through Host's simulated frames against a seeded local server and checks
 * what the player sees, hears and is credited. Each test enters from the lobby, then alternates
 * clicks with RunUntil, which steps the game until a state is reached or a limit runs out. The
 * view goes from the touch through its named Stages to WheelsStarted, then the stop of the wheels,
 * the result and, if bought, a paid spin. That order matters to the checks: wins and win values
 * are read from the models once WheelsStarted is true, and balances to compare with are taken
 * before the click.
 */
using SlotClient.Engine.Audio;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.DailyBonus;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Banners;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;

namespace SlotClient.Game.Tests.Scenes.DailyBonus;

/// <summary>
/// The daily bonus from the App's start-up against the local server: the lobby's wheel banner opens it, a touch spins
/// the wheels to the server's sectors, the result counts the server's total and collect returns to the lobby.
/// </summary>
public sealed class DailyBonusEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// The seed is fixed, yet no test names a win in numbers: expected totals and sectors come from
    /// the models the server's answer filled, so the checks don't depend on which sectors seed 7
    /// yields.
    /// </summary>
    public DailyBonusEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 7 }, "daily-bonus-e2e-device")
    {
    }

    /// <summary>
    /// Runs once at normal speed and once with the skip button, which shortens the spin but must
    /// leave the win, the sectors and the way back to the lobby the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWheelBannerOpensTheWheels_ATouchSpinsThemToTheServersSectors_AndCollectReturnsToTheLobby(bool skip)
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        // Read before the touch, because by the time WheelsStarted is true the win is already in
        // the balance, ahead of the wheels' stop and the result count.
        var balanceBefore = Models.User.Balance.Value;

        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => view.Stages.Contains("Start"), 10);
        // Skip is pressed after the "Start" stage has been reached but before the wheels spin, so
        // the shortened duration is in place when the spin begins.
        if (skip)
        {
            Assert.True(Host.Click("SkipButton"));
            Assert.True(view.IsSkipped);
        }

        RunUntil(() => view.WheelsStarted, 30);
        var daily = Models.Bonus.DailyBonusModel;
        Assert.True(daily.TotalWin > 0);
        Assert.Equal(balanceBefore + daily.TotalWin, Models.User.Balance.Value);
        // Wheels without win values take no part in the spin, so the checks on duration, arrows
        // and the final sector leave them out. ToList fixes the selection for the loop after the
        // stop.
        var spinning = view.Wheels.Where(static wheel => wheel.HasWinValues()).ToList();
        Assert.NotEmpty(spinning);
        Assert.All(spinning, wheel => Assert.Equal(skip ? Wheel.DefaultSpinDuration / DailyBonusView.SpeedUpCoefficient : Wheel.DefaultSpinDuration, wheel.SpinDuration, 3));
        // A wheel can win several values at once; it shows one enabled arrow for each of them.
        Assert.All(spinning, wheel => Assert.Equal(wheel.Model!.WinValues!.Count, wheel.Arrows.Count(static arrow => arrow.IsEnabled)));

        RunUntil(() => !view.IsWheelsSpinning(), 10);
        foreach (var wheel in spinning)
        {
            var winSector = wheel.Sectors.Last(sector => sector.SectorId == wheel.Model!.WinIndex);
            // Brings the angle into 0 to 360 whatever its sign: -0.2 becomes 359.8. A sector
            // standing at the top can therefore read just above 0 or just below 360, and both ends
            // are accepted.
            var angle = ((winSector.Transform.EulerAngles.Z % 360f) + 360f) % 360f;
            Assert.True(angle < 0.5f || angle > 359.5f, wheel.WheelType + " stopped its win sector at " + angle);

            // Each value reads level over its own slice wherever the wheel stopped.
            Host.Step();
            foreach (var sector in wheel.Sectors)
            {
                var label = sector.Label!.Transform.Parent!;
                var slice = sector.SectorImage!.Transform;
                Assert.InRange(System.Numerics.Vector3.Distance(label.Position, slice.Position), 0f, 0.5f);
                // Measures the distance from level across the wrap at 360: 359.8 gives 899.8 % 360
                // - 180 = -0.2, so 0.2 after Abs, where a plain comparison with 0 would report
                // almost a full turn.
                Assert.InRange(MathF.Abs(((label.EulerAngles.Z % 360f) + 540f) % 360f - 180f), 0f, 0.5f);
            }
        }

        RunUntil(() => view.WheelResultView!.GameObject.ActiveInHierarchy, 5);
        // Lets the count-up run out, with a small margin, since before its end ShownTotal may
        // still be below the total.
        Host.StepSeconds(WheelResultView.CountSeconds + 0.2);
        Assert.Equal(daily.TotalWin, view.WheelResultView!.ShownTotal);
        Assert.Contains(ConvertUtilText(daily.TotalWin), Host.ReadLabel("ResultValue"));

        Assert.True(Host.Click("CollectButton"));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 20);
    }

    /// <summary>
    /// Follows the lamps through idle, all lit, garland and all lit again. Sounds are counted over
    /// the whole test, so a chime repeated later would raise a count that was already checked.
    /// </summary>
    [Fact]
    public void EachWheelsLamps_ChimeAsTheyLeaveTheDark_StartTheSpinSoundWithTheirGarland_AndGoBackToAllLitAfterIt()
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        var sounds = SlotClient.Game.Frame.Audio.WheelSoundController.Instance!;
        var lamps = view.Wheels.Select(static wheel => wheel.LampsAnim!).ToList();
        Assert.All(lamps, static animator => Assert.True(animator.GetCurrentStateInfo(0).IsName(DailyBonusSceneBuilder.LampsIdle)));
        // Counts the plays recorded so far under the clip's name, from any wheel.
        int Played(AudioClip? clip) => Audio.Plays.Count(play => play.ClipName == clip!.Name);

        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => lamps.All(static animator => animator.GetCurrentStateInfo(0).IsName(DailyBonusSceneBuilder.LampsAll)), 10);
        Host.Step(2);
        // One play of each chime for all the wheels together, although the lamps of every wheel
        // lit up.
        Assert.Equal(1, Played(sounds.One));
        Assert.Equal(1, Played(sounds.Two));
        Assert.Equal(1, Played(sounds.Three));

        RunUntil(() => view.WheelsStarted, 30);
        var spinning = view.Wheels.Where(static wheel => wheel.HasWinValues()).ToList();
        Host.Step(2);
        Assert.All(spinning, static wheel => Assert.True(wheel.LampsAnim!.GetCurrentStateInfo(0).IsName(DailyBonusSceneBuilder.LampsGarland)));
        // Unlike the chimes, the spin sound is played once per spinning wheel.
        Assert.Equal(spinning.Count, Played(sounds.WheelStart));

        // The garland runs for the spin and the lamps go back to all lit without a further chime.
        Host.StepSeconds(Wheel.DefaultSpinDuration + 0.5);
        Assert.All(spinning, static wheel => Assert.True(wheel.LampsAnim!.GetCurrentStateInfo(0).IsName(DailyBonusSceneBuilder.LampsAll)));
        Assert.All(new[] { sounds.One, sounds.Two, sounds.Three }, chime => Assert.Equal(1, Played(chime)));
    }

    [Fact]
    public void ATapOnTheTapAnywhereBanner_StartsTheWheels_WhichTurnAtOnce_UntilTheirSpinTakesOver()
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        var on = view.Wheels.Where(static wheel => wheel.IsOn).ToList();
        Assert.NotEmpty(on);
        // ToList is needed here: a lazy query would read the angles after the tap and compare them
        // with themselves.
        var before = on.Select(static wheel => wheel.WheelToRotate!.EulerAngles.Z).ToList();

        Assert.True(Host.Click("PreGameScreen"));
        Host.StepSeconds(0.3);

        Assert.False(Host.Find("PreGameScreen")!.ActiveSelf, "the banner took the tap");
        for (var i = 0; i < on.Count; i++)
        {
            // Either state will do, as the point is that the wheel moves from the tap on; the
            // changed angle below proves that it really turned.
            Assert.True(on[i].IsIdleTurning || on[i].IsSpinning, on[i].WheelType + " turns from the tap on");
            Assert.NotEqual(before[i], on[i].WheelToRotate!.EulerAngles.Z);
        }

        Assert.False(view.WheelsStarted, "the panels and the announcement still come before the spin");
        RunUntil(() => view.WheelsStarted, 30);
        // Once the spin has taken over, the idle turn must be off, or both would turn the same
        // wheel.
        Assert.All(on, static wheel => Assert.False(wheel.IsIdleTurning));
    }

    [Fact]
    public void BackBeforeTheTouchReturnsToTheSceneTheWheelsWereOpenedFrom_WithoutASpin()
    {
        EnterTheDailyBonusFromTheLobby();
        var balance = Models.User.Balance.Value;

        Assert.True(Host.Click("ExitButton"));
        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 20);

        // The scene to return to is remembered in a static property, which must still name the
        // lobby after the view has been left.
        Assert.Equal(SceneName.Lobby, DailyBonusView.PreviousSceneName);
        Assert.Equal(balance, Models.User.Balance.Value);
        Assert.Equal(0, Models.Bonus.DailyLeft.Value);
    }

    /// <summary>
    /// Goes through the free spin first, then makes two purchases: a coins pack, which must leave
    /// the wheels alone, and the paid spin's product, which must start them.
    /// </summary>
    [Fact]
    public void AfterTheFreeSpin_SpinAgainBuysTheDailyProduct_AndOnlyItsValidatedPurchaseStartsThePaidSpin()
    {
        EnterTheDailyBonusFromTheLobby();
        var view = DailyBonusView.Instance!;
        Assert.True(Host.Click("ScreenButton"));
        RunUntil(() => view.WheelResultView!.GameObject.ActiveInHierarchy, 40);
        Host.StepSeconds(WheelResultView.CountSeconds + 0.2);
        RunUntil(() => Host.Find("PaidSpinPopup/PayButton") is { ActiveInHierarchy: true }, 10);
        Assert.False(view.IsPaid);

        var validated = new List<string>();
        // Set inside the event handler, so it captures IsPaid at the moment of validation; |=
        // keeps a true from any earlier validation. Looking at IsPaid afterwards could not tell
        // which came first.
        var paidBeforeValidation = false;
        void OnValidated(SlotClient.Game.Shop.ShopPosition position)
        {
            paidBeforeValidation |= view.IsPaid;
            validated.Add(position.Item);
        }

        var purchases = SlotClient.Game.Shop.PurchaseSystem.Instance!;
        purchases.PurchaseValidated += OnValidated;
        try
        {
            // A coins pack bought meanwhile (an offer's, the shop's) is validated too, and starts no spin of the wheels.
            var coins = Models.Shop.ShowcaseItems!.First(i => i.item != DailyBonusView.PaidSpinProduct);
            SlotClient.Game.Shop.PurchaseSystem.Buy(new SlotClient.Game.Shop.ShopPosition(coins));
            RunUntil(() => validated.Count > 0, 20);
            PurchaseSuccessPopup.Close(Host);
            // Gives a wrongly started paid spin time to show itself before its absence is
            // asserted.
            Host.StepSeconds(2);
            Assert.Equal([coins.item], validated);
            Assert.False(view.IsPaid, "another product's purchase started the paid spin");
            Assert.DoesNotContain("StartPaidSpin", view.Stages);
            // Without this the next wait for validated.Count > 0 would be met at once by the coins
            // pack.
            validated.Clear();

            RunUntil(() => Host.Find("PaidSpinPopup/PayButton") is { ActiveInHierarchy: true }, 10);
            Assert.True(Host.Click("PaidSpinPopup/PayButton"));
            RunUntil(() => validated.Count > 0, 20);
            PurchaseSuccessPopup.Close(Host);
            RunUntil(() => view.IsPaid && view.Stages.Contains("StartPaidSpin"), 30);
            Assert.Equal([DailyBonusView.PaidSpinProduct], validated);
            Assert.False(paidBeforeValidation, "the paid spin started before the purchase was validated");
        }
        finally
        {
            purchases.PurchaseValidated -= OnValidated;
        }
    }

    private static string ConvertUtilText(long value) => SlotClient.Game.Frame.Settings.ConvertUtil.ConvertN0(value);

}
