/*
 * Checks that the visible half width of a bonus stage stays the same whatever the window's shape.
 * Each case creates a headless host, an aspect controller and a stage frame, measures the main
 * camera after two steps, then changes the renderer's size and measures again.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A bonus stage's camera keeps the width its stage is laid out for, in every window and after a resize.</summary>
public sealed class BonusStageCameraTests
{
    [Theory]
    [InlineData(1280, 720, 800, 600)]
    [InlineData(800, 600, 1920, 1080)]
    [InlineData(1920, 1080, 1280, 720)]
    public void TheStageKeepsItsHalfWidth(int width, int height, int resizedWidth, int resizedHeight)
    {
        using var host = GameHost.CreateHeadless(width: width, height: height);
        new GameObject(nameof(DesktopWindowAspectController)).AddComponent<DesktopWindowAspectController>();
        StageSceneFrame.Create("StageCanvas", Color.White);
        host.Step(2);
        var camera = Camera.Main!;
        Assert.Same(camera, CameraScaler.Instance!.GetComponent<Camera>());
        // Half width is orthographic size times aspect, so the two must move against each other:
        // when the aspect falls from 16:9 to 4:3, the size has to grow by a third.
        Assert.Equal(MainCamera.DesignSize * MainCamera.DesignAspect, camera.OrthographicSize * camera.Aspect, 3);

        host.Headless!.HeadlessRenderer.Width = resizedWidth;
        host.Headless.HeadlessRenderer.Height = resizedHeight;
        host.Step(2);
        Assert.Equal(MainCamera.DesignSize * MainCamera.DesignAspect, camera.OrthographicSize * camera.Aspect, 3);
    }
}
