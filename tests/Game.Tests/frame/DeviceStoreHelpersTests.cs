/*
 * Drives static device helpers through a headless host and checks what they store, open or report.
 * The constructor puts a recording platform in place of the host's services and replaces the
 * rating popup with a counter, so an effect on the device becomes a value a test can compare. Time
 * moves by the host's manual clock and frames by Host.Step, which keeps the results repeatable.
 * The helpers keep their hooks in static members, so whatever a test sets there has to be undone
 * in Cleanup or in the test itself.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The rate-us schedule, the policy consent, vibration and screenshots as the device helpers keep them.</summary>
public sealed class DeviceStoreHelpersTests : FrameTestBase
{
    private readonly RecordingPlatformServices _platform = new();
    private int _rateUsShown;

    /// <summary>
    /// The base constructor has already built Host and an empty Store when this runs, so the
    /// platform can be swapped before a test touches a helper.
    /// </summary>
    public DeviceStoreHelpersTests()
    {
        Host.Runtime.GetSystem<PlatformSystem>().Services = _platform;
        RateUsHelper.RateUsPopupOpener = () => _rateUsShown++;
    }

    /// <summary>
    /// These hooks are static and would outlive the test: a later one would still count into this
    /// instance or send its config here. The base Dispose calls this before it takes the host down.
    /// </summary>
    protected override void Cleanup()
    {
        RateUsHelper.RateUsPopupOpener = null;
        PolicyHelper.NeedAccepted = false;
        ConfigData.SendConfigRequest = null;
    }

    [Fact]
    public void ANewVersionOffersTheRatingOnceUntilTheOneTimeFlagIsCleared()
    {
        Assert.True(RateUsHelper.CanShow);
        Assert.False(RateUsHelper.AlreadyShown);

        RateUsHelper.ShowSpecialRateUsPopup();
        // The second call must open nothing: the first one set the one-time flag, so the counter
        // stays at 1 until ClearOneTimeShowData.
        RateUsHelper.ShowSpecialRateUsPopup();
        Assert.Equal(1, _rateUsShown);
        Assert.True(RateUsHelper.AlreadyShown);

        RateUsHelper.ClearOneTimeShowData();
        RateUsHelper.ShowSpecialRateUsPopup();
        Assert.Equal(2, _rateUsShown);
    }

    /// <summary>
    /// Three days are 3 * 24 * 3600 = 259200 seconds. One second less (259199) still blocks the
    /// offer and one second more (259201) allows it; the exact boundary is left open.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData((3 * 24 * 3600) - 1, false)]
    [InlineData((3 * 24 * 3600) + 1, true)]
    public void ARatingKeepsTheOfferAwayForThreeDays(int secondsLater, bool canShow)
    {
        RateUsHelper.MarkRateAsDone();
        Host.Headless!.ManualClock!.Advance(secondsLater);
        Assert.Equal(canShow, RateUsHelper.CanShow);
    }

    [Fact]
    public void TheRecordIsStoredEncryptedUnderTheVersionAsJson()
    {
        RateUsHelper.MarkRateAsDone();
        var json = PlayerPrefsCrypted.GetString(Host.Runtime.Options.AppVersion);
        // The schedule is an absolute Unix time, the moment of rating plus the delay, and not a
        // duration. The expected value is computed after the call, so it matches because the clock
        // stands still without an Advance.
        var expected = DateTimeUtil.ConvertToUnixTime(Engine.Timing.Time.UtcNow.UtcDateTime) + RateUsHelper.RateDoneDelaySeconds;
        Assert.Equal("{\"Schedule\":" + expected + ",\"Done\":false}", json);
        // The record is one entry under the app version; no key of its own exists for the field.
        Assert.DoesNotContain(Store.Keys, k => k.Contains("Schedule", StringComparison.Ordinal));

        RateUsHelper.ClearRateUsPopupData();
        Assert.True(RateUsHelper.CanShow);
    }

    [Fact]
    public void ADamagedRecordReadsAsAFreshOne()
    {
        // The text goes in through the same encrypted store and key that the helper reads, so
        // decryption succeeds and it is the JSON parsing that fails. The reader must then give the
        // defaults, 0 and false, instead of throwing.
        PlayerPrefsCrypted.SetString(Host.Runtime.Options.AppVersion, "{not json");
        var record = RateUsHelper.ReadRateUsPopupData();
        Assert.Equal(0, record.Schedule);
        Assert.False(record.Done);
    }

    [Fact]
    public void ThePolicyIsAskedUntilAcceptedAndTheAcceptanceIsSent()
    {
        var models = new GameObject("Models").AddComponent<ModelContainer>();
        // A frame has to pass after the component is added, so that the container is up before
        // PolicyHelper goes through the models.
        Host.Step();
        string? sent = null;
        // Catches the outgoing config JSON. It stays null if accepting sends nothing, and the
        // Contains check at the end then fails.
        ConfigData.SendConfigRequest = json => sent = json;

        Assert.True(PolicyHelper.NeedShow());
        PolicyHelper.PolicyAccepted();

        Assert.False(PolicyHelper.NeedShow());
        Assert.True(models.ConfigData.GdprPolicyAccepted);
        Assert.Contains("\"GdprPolicyAccepted\":true", sent, StringComparison.Ordinal);
    }

    [Fact]
    public void PolicyLinksOpenTheStaticModelsAddresses()
    {
        var models = new GameObject("Models").AddComponent<ModelContainer>();
        Host.Step();
        PolicyHelper.OpenTerms();
        PolicyHelper.OpenPrivacy();
        // The comparison is ordered: the terms address first, then the privacy address, with
        // nothing else opened.
        Assert.Equal([models.Static.TermsUrl, models.Static.PrivacyUrl], _platform.Urls.Opened);
    }

    /// <summary>
    /// One short and one long vibration make 2 when the switch is on; with it off neither call may
    /// reach the platform, so the count is 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void VibrationFollowsThePlayersSwitch(bool switchOn, int vibrations)
    {
        UserSettings.Vibration = switchOn;
        Vibration.VibrateShort(40);
        Vibration.VibrateLong();
        Assert.Equal(vibrations, _platform.Vibration.Count);
    }

    [Fact]
    public void TheWholeScreenIsSafeSoThereIsNoEyebrow()
    {
        var size = DeviceHelper.ScreenSize;
        // The safe area starts at 0, 0 and spans the full screen size, so no strip is left over
        // for HasEyebrow to report.
        Assert.Equal(new Engine.Mathematics.Rect(0f, 0f, size.X, size.Y), DeviceHelper.GetSafeArea());
        Assert.Equal(DeviceHelper.GetSafeArea(), DeviceHelper.GetUsefullRect());
        Assert.Equal(size.X >= size.Y, DeviceHelper.IsLandscape());
        Assert.False(DeviceHelper.HasEyebrow());
    }

    [Fact]
    public void AResizedWindowIsReportedOnceAndTheShapeFollowsIt()
    {
        var sizes = new List<System.Numerics.Vector2>();
        void Record(System.Numerics.Vector2 size) => sizes.Add(size);
        DeviceHelper.ScreenSizeChanged += Record;
        // This frame passes at the starting size, so the list stays empty and the change below is
        // the first one reported.
        Host.Step();
        var renderer = Host.Headless!.HeadlessRenderer;
        // Width and height both change before the next frame, so the helper sees a single change
        // to 600 x 900. Three frames follow to show that it is not reported again while the size
        // holds.
        renderer.Width = 600;
        renderer.Height = 900;
        Host.Step(3);
        Assert.False(DeviceHelper.IsLandscape());
        Assert.False(DeviceHelper.HasEyebrow());

        // Unsubscribed: a later change reaches nobody.
        DeviceHelper.ScreenSizeChanged -= Record;
        renderer.Width = 1280;
        Host.Step();
        Assert.Equal([new System.Numerics.Vector2(600f, 900f)], sizes);
    }

    [Fact]
    public void AScreenshotArrivesAfterTheFrameIsDrawnWithItsPivotInTheCentre()
    {
        var camera = new GameObject("ScreenshotCamera").AddComponent<ScreenshotCamera>();
        Host.Step();
        Assert.Same(camera, ScreenshotCamera.Instance);
        // A screenshot is put in place first, so that the null check after TakeScreenshot proves
        // the request cleared it.
        Utility.LastScreenshot = Utility.GetScreenshot();
        var ended = 0;
        camera.End = () => ended++;

        camera.TakeScreenshot();
        Assert.True(camera.IsActive);
        Assert.Null(Utility.LastScreenshot);

        // The capture needs a drawn frame: until this step the camera stays active and there is no
        // picture. Afterwards it has switched itself off and called End once.
        Host.Step();
        Assert.False(camera.IsActive);
        Assert.Equal(1, ended);
        var shot = Utility.LastScreenshot!;
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), shot.Pivot);
        Assert.Equal(Host.Runtime.Backend.Renderer.Width, (int)shot.Rect.Width);
    }

    [Fact]
    public void TheDeviceIdentifierCarriesItsPrefixAndIsNeverLogged()
    {
        var id = IdManager.GetId();
        Assert.Equal(IdManager.Prefix + _platform.Device.DeviceId, id);
        Assert.DoesNotContain(Logs.Lines, l => l.Contains(_platform.Device.DeviceId, StringComparison.Ordinal));
    }

    /// <summary>
    /// Being initialised gates the login state: in the first row the source says logged in, yet
    /// both answers are false because the SDK is not initialised.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    public void TheSocialSdkIsLoggedInOnlyOnceInitialised(bool initialised, bool loggedIn, bool expectInitialised, bool expectLoggedIn)
    {
        FBUtil.StateSource = () => (initialised, loggedIn);
        try
        {
            Assert.Equal(expectInitialised, FBUtil.Initialized());
            Assert.Equal(expectLoggedIn, FBUtil.LoggedIn());
        }
        finally
        {
            FBUtil.StateSource = null;
        }

        // With no source set the helper must answer false instead of failing on the null hook.
        Assert.False(FBUtil.LoggedIn());
    }
}
