/*
 * Covers the loading screen's progress maths and the relogin after a long pause. The constructor
 * starts a scene and puts the event, application, loading and game-time components on one object,
 * which the pause tests rely on. The progress tests call static functions or a shared bar instead,
 * so they reset that state themselves.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;

namespace SlotClient.Game.Tests.Frame;

public sealed class LoadLevelSystemTests : FrameTestBase
{
    public LoadLevelSystemTests()
    {
        foreach (var name in new[] { SceneName.Empty, SceneName.Lobby, SceneName.LoginPage, "Start" })
        {
            Host.Runtime.Scenes.Register(name, static _ => { });
        }

        Host.Runtime.Scenes.LoadScene("Start");
        var frame = new GameObject("Frame");
        frame.AddComponent<GameEventsSystem>();
        frame.AddComponent<BaseApplication>();
        frame.AddComponent<LoadLevelSystem>();
        frame.AddComponent<PlayerGameTimeController>();
        Host.Step();
    }

    /// <summary>
    /// The points fit straight segments. From 10 to 80 the shown value climbs 45 over 70, so 45
    /// gives 50 + 35 × 45 / 70 = 72.5; from 80 on it gains 2.5 per 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(10f, 50f)]
    [InlineData(45f, 72.5f)]
    [InlineData(80f, 95f)]
    [InlineData(90f, 97.5f)]
    public void ProgressCurveBendsRealProgress(float real, float shown)
    {
        Preloader.ResetFinish();
        Assert.Equal(shown, Preloader.GetUnrealProgress(real), 3);
    }

    [Fact]
    public void ProgressHoldsAtOneHundredOnceReached()
    {
        Preloader.ResetFinish();
        Assert.Equal(100f, Preloader.GetUnrealProgress(100f));
        // A lower value after 100 must not pull the bar back; the hold lasts until ResetFinish,
        // called again below so that later tests start without it.
        Assert.Equal(100f, Preloader.GetUnrealProgress(20f));
        Preloader.ResetFinish();
    }

    /// <summary>
    /// The last two rows show the clamp: input above 1 gives 1 and input below 0 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.15f)]
    [InlineData(0.2f, 0.45f)]
    [InlineData(0.45f, 0.75f)]
    [InlineData(0.8f, 0.95f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    public void DownloadProgressIsBent(float real, float shown) => Assert.Equal(shown, Preloader.TransformProgress(real), 3);

    [Fact]
    public void AggregateIsTheMeanAndRepeatsNotifyNobody()
    {
        var bar = ProgressBar.Instance;
        // The bar is shared, so entries left by other tests would shift the mean. With 0.5 and 1
        // the mean is 0.75, reported as 75, and the repeated value for "b" raises no third event.
        bar.Clear();
        var told = 0;
        void Count(float _) => told++;
        bar.ProgressChanged += Count;
        bar.SetProgress("a", 0.5f);
        bar.SetProgress("b", 1f);
        bar.SetProgress("b", 1f);
        bar.ProgressChanged -= Count;
        Assert.Equal(75f, bar.Progress);
        Assert.Equal(2, told);
    }

    [Fact]
    public void ResumeWithoutPauseMeansNoTimeAway()
    {
        Host.Runtime.Scenes.LoadScene(SceneName.Lobby);
        Host.Step();
        Host.Runtime.SetPaused(false);
        Host.Step(2);
        Assert.Equal(SceneName.Lobby, Host.ActiveSceneName);
    }

    [Theory]
    [InlineData(16, true)]
    [InlineData(14, false)]
    public void ComingBackAfterMoreThanFifteenMinutesAwayRelogsIn(int minutesAway, bool relogs)
    {
        Host.Runtime.Scenes.LoadScene(SceneName.Lobby);
        Host.Step();
        var relogins = 0;
        void Count() => relogins++;
        GameActions.Relogin += Count;
        try
        {
            Host.Runtime.SetPaused(true);
            Host.Step();
            Host.Headless!.ManualClock!.Advance(minutesAway * 60.0);
            Host.Step();
            Host.Runtime.SetPaused(false);
            Host.Step(5);
        }
        finally
        {
            GameActions.Relogin -= Count;
        }

        Assert.Equal(relogs ? 1 : 0, relogins);
        // In the 14-minute row the wait has to run out without reaching the login page, so the
        // expected result is false.
        Assert.Equal(relogs, Host.RunUntilScene(SceneName.LoginPage, 5));
    }
}
