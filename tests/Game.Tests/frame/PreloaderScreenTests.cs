/*
 * Builds a minimal frame with empty scenes, an event queue and a LoadLevelSystem, then runs loads
 * on simulated time and reads the labels, animator flags and stored counters they leave.
 * StartHeldLoad keeps a load open with a long DelayEvent, so hints can rotate or a newer load can
 * take over before anything finishes. The background tests need no load: activating the container
 * makes the switcher choose a picture from the stored version and show count. The progress bar and
 * the slot download controller are tested on their own, without the loader.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Resources;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The loading screen: hints by load and by ten-second tick, the background by show count, the bars.</summary>
public sealed class PreloaderScreenTests : FrameTestBase
{
    /// <summary>
    /// The two tables share no names, so the hint on screen tells which table it was drawn from.
    /// </summary>
    private static readonly StoredLocalizationItem[] First = [new("first-a", "T", "fa"), new("first-b", "T", "fb")];
    private static readonly StoredLocalizationItem[] Other = [new("other-a", "T", "oa"), new("other-b", "T", "ob"), new("other-c", "T", "oc")];

    private readonly LoadLevelSystem _loader;

    public PreloaderScreenTests()
    {
        foreach (var name in new[] { SceneName.Empty, SceneName.Lobby, "Target", "Start" })
        {
            // The scene builders do nothing; a load only needs the names to be known.
            Host.Runtime.Scenes.Register(name, static _ => { });
        }

        Host.Runtime.Scenes.LoadScene("Start");
        var frame = new GameObject("Frame");
        frame.AddComponent<GameEventsSystem>();
        _loader = frame.AddComponent<LoadLevelSystem>();
        _loader.StoredOpenGameInfo = First;
        _loader.StoredOtherInfo = Other;
        // After this step the tests expect the loading screen's parts to exist and use them
        // without waiting.
        Host.Step();
    }

    private string Hint => _loader.PreloaderInfo!.Value;

    [Fact]
    public void BackgroundsPaintedAheadHaveThePixelsOfOnesPaintedInPlace_AndAreTakenOnce()
    {
        // The first pair is fetched right after painting ahead and compared with a second pair
        // fetched later; the final check makes sure the two backgrounds are not simply the same
        // picture.
        PreloaderArt.PaintAhead();
        var common = PreloaderArt.CreateCommon();
        var fresh = PreloaderArt.CreateNew();

        Assert.Equal(PreloaderArt.CreateCommon().Texture.Image.Pixels, common.Texture.Image.Pixels);
        Assert.Equal(PreloaderArt.CreateNew().Texture.Image.Pixels, fresh.Texture.Image.Pixels);
        Assert.NotEqual(common.Texture.Image.Pixels, fresh.Texture.Image.Pixels);
    }

    [Fact]
    public void TheScreenIsBuiltHiddenWithItsParts()
    {
        Assert.False(_loader.PreloaderContainer!.ActiveSelf);
        Assert.NotNull(_loader.PreloaderObject);
        Assert.NotNull(_loader.PreloaderBgRect);
        Assert.NotNull(_loader.ProgressSliderView);
        Assert.NotNull(_loader.ProgressPercentLabel);
        Assert.NotNull(_loader.PreloaderContainer.GetComponent<Canvas>());
    }

    [Fact]
    public void TheFirstLoadShowsFirstLoadHintsEveryTenSecondsAndLaterLoadsTheOthers()
    {
        StartHeldLoad("Target");
        Assert.True(Host.RunUntil(() => LoadLevelSystem.IsLoadingActive, 5));
        Assert.Contains(Hint, Names(First));
        Assert.Equal("10.00%", _loader.ProgressPercentLabel!.Value);

        // No picture of its own in this preloader scene: the bar stays up.
        Assert.True(_loader.SliderPositionAnim!.GetBool(PreloadersManager.SliderUpParameter));

        // Checks halfway between ticks and just around them: a hint holds for ten seconds, then another is drawn.
        var seen = new HashSet<string> { Hint };
        // Moves to the middle of a ten-second interval. Each round then checks at about 9 seconds,
        // before the tick, and at 11, after it, and ends at 15, again halfway.
        Host.StepSeconds(5);
        for (var i = 0; i < 12; i++)
        {
            var before = Hint;
            Host.StepSeconds(4);
            Assert.Equal(before, Hint);
            Host.StepSeconds(2);
            Assert.Contains(Hint, Names(First));
            seen.Add(Hint);
            Host.StepSeconds(4);
        }

        // Two is the size of the first table, so both of its hints came up during the twelve
        // ticks.
        Assert.Equal(2, seen.Count);

        StartHeldLoad(SceneName.Lobby);
        // The new load takes over from the held one over several frames, so the wait covers both
        // the second rotation stage and a hint from the other table.
        Assert.True(Host.RunUntil(() => _loader.HintUpdateStage == 2 && Names(Other).Contains(Hint), 5));
        for (var i = 0; i < 6; i++)
        {
            // Slightly more than one interval, so each round crosses at least one tick.
            Host.StepSeconds(10.1);
            Assert.Contains(Hint, Names(Other));
        }
    }

    [Fact]
    public void AnOlderLoadsRotationStopsWhenANewerLoadStarts()
    {
        StartHeldLoad("Target");
        Assert.True(Host.RunUntil(() => LoadLevelSystem.IsLoadingActive, 5));
        Host.StepSeconds(4);
        // With a single entry the draw has a known result.
        _loader.StoredOtherInfo = [new("only", "T", "only")];
        StartHeldLoad(SceneName.Lobby);
        Assert.True(Host.RunUntil(() => Hint == "only", 5));

        // The first load's tick at ten seconds finds a newer stage and changes nothing, nor reschedules itself.
        _loader.PreloaderInfo!.Value = "marker";
        // About 4 seconds passed before the second load, so this reaches roughly 10.5 on the first
        // load's clock and 6.5 on the second's: past the old tick, before the new one. Four more
        // seconds pass the second load's own tick, which replaces the marker.
        Host.StepSeconds(6.5);
        Assert.Equal("marker", Hint);
        Host.StepSeconds(4);
        Assert.Equal("only", Hint);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void TheCommonBackgroundShowsTwentyTimesAfterAnUpdateThenTheNewOne(int earlierShows, bool common)
    {
        // Storing the running version makes the switcher see no update, so the count set next is
        // kept.
        PlayerPrefsCrypted.SetString(PreloaderBackgroundSwitcher.VersionKey, Host.Runtime.Options.AppVersion);
        // The count excludes the show about to happen: 19 makes this the twentieth show, still
        // common, and 20 makes it the twenty-first, which gets the new picture.
        PlayerPrefsCrypted.SetInt(PreloaderBackgroundSwitcher.ShowCountKey, earlierShows);
        var switcher = _loader.PreloaderBgRect!.GameObject.GetComponent<PreloaderBackgroundSwitcher>()!;

        // Activation alone triggers the choice and the counting, with no step needed before the
        // checks.
        _loader.PreloaderContainer!.SetActive(true);

        Assert.Equal(common, switcher.CommonPreloader is { } shown && shown.ActiveSelf);
        Assert.Equal(!common, switcher.NewPreloader!.ActiveSelf);
        Assert.Equal(earlierShows + 1, PlayerPrefsCrypted.GetInt(PreloaderBackgroundSwitcher.ShowCountKey));

        // Once the new one shows the common one never shows again, so it lets its picture go.
        Assert.Equal(common, switcher.CommonPreloader is not null);
    }

    [Fact]
    public void AnUpdateStartsTheShowCountAgain()
    {
        PlayerPrefsCrypted.SetString(PreloaderBackgroundSwitcher.VersionKey, "0.9.0");
        // Forty is well past the limit, so the common picture can appear only if the version
        // change resets the count; this show then makes it 1.
        PlayerPrefsCrypted.SetInt(PreloaderBackgroundSwitcher.ShowCountKey, 40);
        var switcher = _loader.PreloaderBgRect!.GameObject.GetComponent<PreloaderBackgroundSwitcher>()!;

        _loader.PreloaderContainer!.SetActive(true);

        Assert.True(switcher.CommonPreloader!.ActiveSelf);
        Assert.Equal(1, PlayerPrefsCrypted.GetInt(PreloaderBackgroundSwitcher.ShowCountKey));
        // The new version has to be stored as well, or every later show would count as the first
        // after an update.
        Assert.Equal(Host.Runtime.Options.AppVersion, PlayerPrefsCrypted.GetString(PreloaderBackgroundSwitcher.VersionKey));
    }

    [Fact]
    public void APreloaderSceneWithItsOwnPictureHasItPlacedBehindTheBarAndRemovedAfter()
    {
        Host.Runtime.Resources.RegisterTemplate("TargetPicture", static parent => GameObject.CreateUi("TargetPicture", parent));
        // The loader finds a target's preloader scene by adding "Preloader" to the target's name;
        // the marker component in it carries the picture.
        Host.Runtime.Scenes.Register("TargetPreloader", static _ =>
        {
            var marker = new GameObject("Marker").AddComponent<SlotEmptyScene>();
            marker.PreloaderObject = Resources.LoadTemplate("TargetPicture");
        });

        // With no requests the load finishes by itself, so the picture must be caught while the
        // load is still running.
        _loader.LoadLevel("Target", []);
        Assert.True(Host.RunUntil(() => PreloadersManager.ActivePreloader is not null, 5));
        Assert.Same(_loader.PreloaderObject, PreloadersManager.ActivePreloader!.Transform.Parent);
        // The first sibling is drawn first, which puts the picture behind the bar.
        Assert.Equal(0, PreloadersManager.ActivePreloader.Transform.SiblingIndex);
        Assert.False(_loader.SliderPositionAnim!.GetBool(PreloadersManager.SliderUpParameter));

        Assert.True(Host.RunUntil(() => !LoadLevelSystem.IsLoadingActive && Host.ActiveSceneName == "Target", 10));
        // Allows one more frame after the load ends for the picture's removal to show.
        Host.Step();
        Assert.Null(PreloadersManager.ActivePreloader);
    }

    [Fact]
    public void AReloginDuringALoadTakesTheLoadingScreenAway()
    {
        // The constructor does not register the login scene, and Relogin needs it as its
        // destination.
        Host.Runtime.Scenes.Register(SceneName.LoginPage, static _ => { });
        StartHeldLoad("Target");
        Assert.True(Host.RunUntil(() => LoadLevelSystem.IsLoadingActive, 5));

        PlayerGameTimeController.Relogin();

        Assert.True(Host.RunUntilScene(SceneName.LoginPage, 5));
        Assert.False(LoadLevelSystem.IsLoadingActive);
        // Eleven seconds cover a hint tick of the abandoned load, which must not bring its target
        // scene up any more.
        Host.StepSeconds(11);
        Assert.Equal(SceneName.LoginPage, Host.ActiveSceneName);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, PreloaderScreenTemplate.SliderDownOffset)]
    public void TheBarRestsUpWithoutAPictureAndDownWithOne(bool sliderUp, float y)
    {
        _loader.PreloaderContainer!.SetActive(true);
        Host.Step();
        _loader.SliderPositionAnim!.SetBool(PreloadersManager.SliderUpParameter, sliderUp);
        // Gives the slide time to finish before the resting position is compared to two decimals.
        Host.StepSeconds(1);
        Assert.Equal(y, _loader.SliderPositionAnim.GameObject.RectTransform!.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void AFillOutsideZeroToOneIsRefusedAndChangesNothing()
    {
        var bar = new GameObject("Bar").AddComponent<ProgressBarController>();
        bar.Progress = bar.GameObject.AddComponent<Image>();
        // A valid fill is set first, so a refused value that leaked through would change the final
        // reading.
        bar.SerProgress(0.4f);
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.SerProgress(1.2f));
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.SerProgress(-0.1f));
        // NaN is neither below zero nor above one, so two plain range comparisons would let it
        // pass.
        Assert.Throws<ArgumentOutOfRangeException>(() => bar.SerProgress(float.NaN));
        Assert.Equal(0.4f, bar.Progress.FillAmount);
    }

    [Fact]
    public void ASlotDownloadShowsTheBentPercentAndThePlayButtonWhenItEnds()
    {
        var view = new GameObject("View");
        var controller = new SlotDownloadController
        {
            DownloadingPercent = new GameObject("Percent", view.Transform).AddComponent<Text>(),
            Preloader = new GameObject("Busy", view.Transform),
            PlayButton = new GameObject("Play", view.Transform).AddComponent<Button>(),
            DownloadProgress = new GameObject("Fill", view.Transform).AddComponent<Image>(),
        };

        controller.OnStartDownloading();
        Assert.Equal("0%", controller.DownloadingPercent.Value);
        Assert.False(controller.PlayButton.GameObject.ActiveSelf);
        Assert.True(controller.Preloader.ActiveSelf);

        // The raw fraction is mapped through a curve before display: 0.2 appears as 45%, and the
        // label and the fill must agree on that.
        controller.OnDownloading(0.2f);
        Assert.Equal("45%", controller.DownloadingPercent.Value);
        Assert.Equal(0.45f, controller.DownloadProgress.FillAmount, 3);

        // The download ends here by interruption, which has to bring the play button back and hide
        // the busy object.
        controller.OnInterruptDownloading();
        Assert.True(controller.PlayButton.GameObject.ActiveSelf);
        Assert.False(controller.Preloader.ActiveSelf);
    }

    /// <summary>
    /// Uses DefaultName because that is the text these tests see in the hint label.
    /// </summary>
    private static string[] Names(StoredLocalizationItem[] items) => Array.ConvertAll(items, static i => i.DefaultName);

    /// <summary>
    /// The delay outlasts the simulated time of any test here, so a load started this way ends only
    /// when something replaces or cancels it.
    /// </summary>
    private void StartHeldLoad(string target) => _loader.LoadLevel(target, [new LoadRequest("held", static () => new DelayEvent(1000f))]);
}
