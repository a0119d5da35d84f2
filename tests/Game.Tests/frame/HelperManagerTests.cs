/*
 * Exercises the helper manager's set of child helpers and the path from a minimised window to a
 * new login. The constructor registers bare scenes and hands over the helper list, so a test needs
 * just to add a manager and step the host. The pause test builds its own frame object instead,
 * moves the manual clock while the window is minimised, and then reads three results: the pause
 * events, the relogin count and the active scene.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The helper manager's children and the window's minimise reaching the relogin.</summary>
public sealed class HelperManagerTests : FrameTestBase
{
    public HelperManagerTests()
    {
        foreach (var name in new[] { SceneName.Empty, SceneName.Lobby, SceneName.LoginPage })
        {
            Host.Runtime.Scenes.Register(name, static _ => { });
        }

        Host.Runtime.Scenes.LoadScene(SceneName.Lobby);
        HelperManager.UseHelpers([], GameStartup.Helpers);
    }

    [Fact]
    public void HelpersAreChildrenNamedAfterTheirClassInTheirFixedOrder()
    {
        var manager = new GameObject("HelperManager").AddComponent<HelperManager>();
        Host.Step(2);

        string[] expected =
        [
            "MissionHelper", nameof(AssetBundleLoadingQueue), "LevelUpNotificationHelper", nameof(TimersHelper),
            "EventHelper", "PremiumStatusUpHelper", nameof(SafeHelper), nameof(RoutineHelper), "FeatureSlotHelper",
            nameof(UniversalResourceHelper), "MiniGameHelper", "UnlockFeatureHelper", "TutorialHelper",
            "RegularBonusHelper", "RewardedVideoHelper", "MoPubHelper", nameof(DestroyHelper), nameof(LocalizationHelper),
        ];
        Assert.Equal(expected.Length, manager.Transform.ChildCount);
        // Position matters as well as name: children are compared index by index, so reordering
        // the helper list fails here even if the same helpers are made.
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.Equal(expected[i], manager.Transform.GetChild(i).GameObject.Name);
        }

        Assert.Same(manager.AssetBundleLoadingQueue, AssetBundleLoadingQueue.Instance);
        Assert.Same(manager.RoutineHelper, RoutineHelper.Shared);

        // The manager and its helpers outlive scene changes.
        Host.Runtime.Scenes.LoadScene(SceneName.LoginPage);
        Host.Step(2);
        Assert.True(manager);
        Assert.True(manager.UniversalResourceHelper);
    }

    [Fact]
    public void ASecondManagerMakesNoSecondSetOfHelpers()
    {
        var first = new GameObject("HelperManager").AddComponent<HelperManager>();
        Host.Step();
        var second = new GameObject("HelperManager2").AddComponent<HelperManager>();
        Host.Step(2);
        // The reference itself is not null, so a false value means the second manager no longer
        // counts as a live engine object.
        Assert.False(second);
        Assert.Equal(18, first.Transform.ChildCount);
    }

    /// <summary>
    /// The two rows sit on either side of the time limit: 16 minutes (960 s) away ends on the login
    /// page with one relogin, 14 minutes (840 s) stays in the lobby with none.
    /// </summary>
    [Theory]
    [InlineData(16, SceneName.LoginPage)]
    [InlineData(14, SceneName.Lobby)]
    public void MinimisingTheWindowIsThePauseThatLeadsToTheRelogin(int minutesAway, string sceneAfter)
    {
        var frame = new GameObject("Frame");
        frame.AddComponent<GameEventsSystem>();
        frame.AddComponent<BaseApplication>();
        frame.AddComponent<LoadLevelSystem>();
        frame.AddComponent<PlayerGameTimeController>();
        Host.Step();
        // Records true for a pause and false for a resume, so the final comparison proves one of
        // each, in that order.
        var pauses = new List<bool>();
        BaseApplication.Instance!.ApplicationPaused += () => pauses.Add(true);
        BaseApplication.Instance.ApplicationUnpaused += () => pauses.Add(false);
        var relogins = 0;
        void Count() => relogins++;
        GameActions.Relogin += Count;
        try
        {
            Host.Headless!.IsMinimized = true;
            // This step lets the pause be noticed before the clock jumps; otherwise the time away
            // would not be measured from the minimise.
            Host.Step();
            Host.Headless.ManualClock!.Advance(minutesAway * 60.0);
            Host.Step();
            Host.Headless.IsMinimized = false;
            Host.Step(3);
        }
        finally
        {
            // The event is static and outlives the test, so the handler is removed even when a
            // step throws.
            GameActions.Relogin -= Count;
        }

        Assert.Equal([true, false], pauses);
        Assert.Equal(sceneAfter == SceneName.LoginPage ? 1 : 0, relogins);
        Host.Step(2);
        Assert.Equal(sceneAfter, Host.ActiveSceneName);
    }
}
