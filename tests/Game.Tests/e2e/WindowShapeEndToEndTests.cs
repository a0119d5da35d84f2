/*
 * Sets the size of the headless renderer, lets the game run, then measures cameras and rectangles
 * in the scenes that result. One test sets the shape before start-up and checks both the login
 * page and the lobby; the other resizes a running lobby and checks that it refits, and that it
 * returns to the normal layout. Both share the helpers at the end, which compare camera size,
 * horizontal spans and scale with the game's own layout constants.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Tests.E2e;

/// <summary>
/// The App's own start-up in windows of several shapes: the main cameras keep the width the scenes are laid out for,
/// the login logo and the lobby bar adapt to a 4:3 window, a very wide window pulls the top bar in, and all of it
/// follows a resize of the running window.
/// </summary>
public sealed class WindowShapeEndToEndTests : GameStartupTestBase
{
    public WindowShapeEndToEndTests()
        : base(new LocalServer.LocalServerOptions { Port = 0, InMemory = true, Seed = 1 }, "window-shape-device")
    {
    }

    /// <summary>
    /// The first and third rows share the aspect 16:9 (about 1.78) at different pixel sizes, so
    /// they must give the same layout. 800x600 (1.33) is the tablet case and 2400x1080 (2.22) the
    /// wide one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false, false)]
    [InlineData(800, 600, true, false)]
    [InlineData(1920, 1080, false, false)]
    [InlineData(2400, 1080, false, true)]
    public void EveryWindowShapeShowsTheScenesWhole(int width, int height, bool tablet, bool wide)
    {
        // The size is set before start-up, so the first scenes are already laid out for this shape
        // and no resize is involved.
        Resize(width, height);
        GameStartup.Start(Host.Runtime);
        // Stops at the login page because the logo has to be measured there, before start-up moves
        // on to the lobby.
        RunUntil(() => Host.ActiveSceneName == SceneName.LoginPage && Host.Find("Logo") is not null, 30);
        Host.Step(2);
        Assert.Equal(tablet ? LoginSceneBuilder.LogoTabletScale : 1f, Host.Find("Logo")!.Transform.LocalScale.X, 3);
        AssertTheCameraKeepsItsWidth(width, height);

        RunUntil(() => Host.ActiveSceneName == SceneName.Lobby && !LoadLevelSystem.IsLoadingActive, 60);
        Host.StepSeconds(1);
        Assert.NotNull(DesktopWindowAspectController.Instance);
        AssertTheCameraKeepsItsWidth(width, height);
        AssertTheBarFits(tablet);
        // In a wide window the left and right offsets have equal size and opposite signs, which
        // narrows the panel evenly from both sides; otherwise both are zero.
        Assert.Equal(wide ? AspectRatioController.PositionValue : 0f, TopPanel.OffsetMin.X);
        Assert.Equal(wide ? -AspectRatioController.PositionValue : 0f, TopPanel.OffsetMax.X);
    }

    [Fact]
    public void AResizedWindowRefitsTheLobbyAtOnce()
    {
        StartIntoTheLobby();
        AssertTheBarFits(tablet: false);

        Resize(800, 600);
        Host.StepSeconds(1);
        AssertTheCameraKeepsItsWidth(800, 600);
        AssertTheBarFits(tablet: true);

        Resize(2400, 1080);
        Host.StepSeconds(1);
        AssertTheBarFits(tablet: false);
        Assert.Equal(AspectRatioController.PositionValue, TopPanel.OffsetMin.X);

        // Going back to the starting shape shows that the tablet scale and the wide offset are
        // both undone, not merely applied once.
        Resize(1280, 720);
        Host.StepSeconds(1);
        AssertTheCameraKeepsItsWidth(1280, 720);
        AssertTheBarFits(tablet: false);
        Assert.Equal(0f, TopPanel.OffsetMin.X);
    }

    /// <summary>
    /// Looked up on each read, so it needs the lobby to be present and holds no reference across
    /// scene changes.
    /// </summary>
    private RectTransform TopPanel => Host.Find(LobbySceneBuilder.TopPanelRootName)!.RectTransform!;

    private void Resize(int width, int height)
    {
        Host.Headless!.HeadlessRenderer.Width = width;
        Host.Headless.HeadlessRenderer.Height = height;
    }

    /// <summary>
    /// Orthographic size is half the visible height, so size times aspect is half the width, and
    /// that product must stay constant. From 1280x720 (1.78) to 800x600 (1.33) the size therefore
    /// grows by a factor of 4/3: the narrower window shows more height and the same width.
    /// </summary>
    private static void AssertTheCameraKeepsItsWidth(int width, int height)
    {
        var camera = Camera.Main!;
        Assert.Same(camera, MainCameraController.GameCamera);
        var aspect = (float)width / height;
        Assert.Equal(MainCamera.DesignSize * MainCamera.DesignAspect / aspect, camera.OrthographicSize, 3);
        Assert.Equal(MainCamera.DesignSize * MainCamera.DesignAspect, camera.OrthographicSize * camera.Aspect, 3);
    }

    // The centre row keeps clear of the regular bonus on its left and the hourly pot on its right.
    private void AssertTheBarFits(bool tablet)
    {
        // The spans are compared only horizontally and may touch: an edge shared by two neighbours
        // still passes.
        var center = ScreenSpan(nameof(CenterContent));
        var regular = ScreenSpan(nameof(RegularBonus));
        var hourly = ScreenSpan("HourlyBonus");
        Assert.True(regular.Right <= center.Left, $"the regular bonus ({regular}) reaches into the centre row ({center})");
        Assert.True(center.Right <= hourly.Left, $"the centre row ({center}) reaches into the hourly pot ({hourly})");
        var scale = Host.Find(nameof(CenterContent))!.Transform.LocalScale.X;
        Assert.Equal(tablet ? LobbyBottomPanelTemplate.TabletCenterScale : 1f, scale, 3);
    }

    private (float Left, float Right) ScreenSpan(string name)
    {
        // Two diagonal corners are enough for the horizontal extent of an unrotated rectangle, and
        // Min and Max keep Left from exceeding Right whichever corner comes first.
        Span<Vector3> corners = stackalloc Vector3[4];
        Host.Find(name)!.RectTransform!.GetWorldCorners(corners);
        return (Math.Min(corners[0].X, corners[2].X), Math.Max(corners[0].X, corners[2].X));
    }
}
