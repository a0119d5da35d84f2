/*
 * Starts the whole game in a headless runtime and checks the state it reaches: the login scene,
 * the objects that must be alive, the device settings and the popup shown without a server. A
 * recording platform stands in for the device, so settings can be read back and the memory size
 * chosen. Starting the game fills static state in several systems, which Cleanup resets before the
 * base class takes the runtime down.
 */
using SlotClient.Engine.Platform;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.State;
using LoginScene = SlotClient.Game.Scenes.Login.Login;
using SlotClient.Game.Gui.Popups.Connection;

namespace SlotClient.Game.Tests.Frame;

/// <summary>The game put into a bare runtime as the App does it.</summary>
public sealed class GameStartupTests : FrameTestBase
{
    private readonly RecordingPlatformServices _platform = new();

    public GameStartupTests()
    {
        Host.Runtime.GetSystem<PlatformSystem>().Services = _platform;
    }

    /// <summary>
    /// Start-up leaves values in these static classes, and a later test in the same process would
    /// otherwise begin with this one's language, settings or login state.
    /// </summary>
    protected override void Cleanup()
    {
        LocalizationConfig.Reset();
        SettingsManager.Reset();
        SlotClient.Game.Social.FacebookSystem.Reset();
        ConfigData.SendConfigRequest = null;
        PolicyHelper.NeedAccepted = false;
    }

    [Fact]
    public void TheFirstSceneIsTheLoginPage_WithTheFrameObjectsAlive()
    {
        GameStartup.Start(Host.Runtime);
        Host.Step(3);

        Assert.Equal(SceneName.LoginPage, Host.Runtime.Scenes.ActiveScene.Name);
        Assert.NotNull(LoginScene.Instance);
        Assert.NotNull(LoginGui.Instance);
        Assert.NotNull(LoadLevelSystem.Instance);
        Assert.NotNull(AssetBundlesController.Instance);
        Assert.NotNull(ModelContainer.Instance);
        Assert.NotNull(BalanceService.Instance);
        Assert.True(Host.Runtime.Scenes.CanLoad(SceneName.Empty));
        Assert.True(Host.Runtime.Scenes.CanLoad("pharaoh"));
        // Takes the first scene line in the log, so the test also fails if another scene was
        // active before the login page.
        Assert.Equal("[Scenes] Active scene: LoginPage", Logs.Lines.First(line => line.StartsWith("[Scenes] Active scene", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheLongLivedObjectsOutliveTheLoginScene()
    {
        GameStartup.Start(Host.Runtime);
        Host.Step();
        var models = ModelContainer.Instance;
        var balance = BalanceService.Instance;

        // Loading another scene removes the login objects. The same instances of the models and
        // the balance service must remain, as a new copy would have lost its state.
        Host.Runtime.Scenes.LoadScene(SceneName.Empty);
        Host.Step(2);

        Assert.Same(models, ModelContainer.Instance);
        Assert.Same(balance, BalanceService.Instance);
        Assert.Null(LoginScene.Instance);
    }

    /// <summary>
    /// The limit lies just above 540 MB: 540 gives the lowest level, 0, and 541 already gives the
    /// highest, with no level between them.
    /// </summary>
    [Theory]
    [InlineData(540, 0)]
    [InlineData(541, DeviceSettings.MaximumQualityLevel)]
    [InlineData(8192, DeviceSettings.MaximumQualityLevel)]
    public void TheDeviceSettingsAreApplied_QualityByMemory(int memoryMb, int quality)
    {
        _platform.Device.SystemMemoryMb = memoryMb;
        // Set to a value other than the expected 60, so that a rate left untouched would show.
        Host.Runtime.TargetFrameRate = 30;

        GameDeviceSettings.Apply(Host.Runtime);

        var settings = _platform.Settings;
        Assert.True(settings.ScreenNeverSleeps);
        // The cache limit is 1024 * 1024 * 1024 bytes, one gibibyte.
        Assert.Equal(1_073_741_824L, settings.BundleCacheLimitBytes);
        Assert.Equal(60, settings.TargetFrameRate);
        Assert.Equal(quality, settings.QualityLevel);
        Assert.False(Host.Runtime.Input.MultiTouchEnabled);
    }

    [Fact]
    public void WithoutAServer_TheLoginPageOffersTheReconnectPopup()
    {
        GameStartup.Start(Host.Runtime);
        // The popup comes up some frames after the start, so the host runs until it exists or the
        // limit is reached; the check below then tells the two apart.
        Host.RunUntil(() => SlotClient.Game.Gui.Popups.Connection.ReconnectPopup.Instance is not null, 5);

        Assert.NotNull(SlotClient.Game.Gui.Popups.Connection.ReconnectPopup.Instance);
        Assert.Equal(SceneName.LoginPage, Host.Runtime.Scenes.ActiveScene.Name);
    }
}
