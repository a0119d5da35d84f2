/*
 * Checks how the slot cameras turn a screen's aspect into an orthographic size, using headless
 * hosts of chosen sizes. SlotCameraController is tested on the built machine, on a resized window
 * and through its size calculation alone, and SlotDynamicCameraController on a list of set-ups
 * with minimum aspects. A camera takes its size during a host step, so tests that read it step the
 * host first.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The slot camera fits the machine to the screen, whatever its aspect.</summary>
public sealed class SlotCameraControllerTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void ThePlainMachine_LiesWhollyOnScreen_AndKeepsItsWidthUpToSixteenByNine(int width, int height)
    {
        using var host = GameHost.CreateHeadless(width: width, height: height);
        SlotWiring.RegisterSlotResources(host.Runtime.Resources);
        PlainSlotSceneBuilder.Build("pharaoh");
        host.Step(2);

        var camera = SlotCameraController.Instance!.GameCamera!;
        var frame = host.Find("Slot/Frame")!.GetComponent<SpriteRenderer>()!;
        // Half the frame in world units at 100 pixels to the unit: a sprite 1000 pixels wide
        // reaches 5 units to each side of its centre.
        var half = new Vector3(frame.Sprite!.Rect.Width / 200f, frame.Sprite.Rect.Height / 200f, 0f);
        var lowerLeft = camera.WorldToScreenPoint(frame.Transform.Position - half);
        var upperRight = camera.WorldToScreenPoint(frame.Transform.Position + half);
        Assert.InRange(lowerLeft.X, 0f, width);
        Assert.InRange(upperRight.X, 0f, width);
        Assert.InRange(upperRight.Y, 0f, height);
        Assert.InRange(lowerLeft.Y, 0f, height);

        // Up to the widest normal aspect the view keeps one width; beyond it, one height.
        var aspect = (float)width / height;
        // The orthographic size is half the view's height, so the width is twice that size times
        // the aspect.
        var viewWidth = 2f * camera.OrthographicSize * aspect;
        var viewHeight = 2f * camera.OrthographicSize;
        // 16:9 is about 1.778 and so just above this limit: of the sizes listed, only the two 4:3
        // ones take the width branch, while 1280x720 and 1920x1080 are checked by height together
        // with 2560x1080.
        if (aspect <= 1.77f)
        {
            Assert.Equal(2f * PlainSlotSceneBuilder.CameraSize * 16f / 9f, viewWidth, 2);
        }
        else
        {
            Assert.Equal(2f * PlainSlotSceneBuilder.CameraSize / 1.77f * 16f / 9f, viewHeight, 2);
        }
    }

    [Fact]
    public void AResizedWindow_IsFittedAgain_AndThePopupLayerIsTold()
    {
        using var host = GameHost.CreateHeadless(width: 1280, height: 720);
        var sizes = new List<float>();
        void Record(float size) => sizes.Add(size);
        // The event is static and outlives the host, so the handler is removed in the finally
        // block even when an assertion fails.
        SlotCameraController.OnOrthographicSizeChanged += Record;
        try
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            var fitter = camera.GameObject.AddComponent<SlotCameraController>();
            host.Step();
            var wide = camera.OrthographicSize;

            // Only the width changes, which turns 16:9 into 4:3; the narrower view needs a larger
            // size to keep the machine's width.
            host.Headless!.HeadlessRenderer.Width = 960;
            host.Step();
            Assert.True(camera.OrthographicSize > wide);
            Assert.Equal(fitter.OrthographicSizeFor(960f / 720f), camera.OrthographicSize, 4);
            // The last size announced must be the one the camera ended with, or listeners would
            // lay themselves out for a stale view.
            Assert.Equal(camera.OrthographicSize, sizes[^1]);
        }
        finally
        {
            SlotCameraController.OnOrthographicSizeChanged -= Record;
        }
    }

    /// <summary>
    /// Above the limit of 1.77 the target is scaled by (16/9)/1.77, so 16:9 expects about 8.939
    /// instead of 8.9.
    /// </summary>
    [Theory]
    [InlineData(16f / 9f, 8.9f / 1.77f * (16f / 9f))]
    [InlineData(4f / 3f, 8.9f)]
    [InlineData(1.6f, 8.9f)]
    public void TheTargetSize_IsTheNormalCoefficientUpToTheWidestNormalAspect(float aspect, float expected)
    {
        using var host = GameHost.CreateHeadless();
        var fitter = new GameObject("Camera").AddComponent<SlotCameraController>();
        // Called for its effect: it sets the target size that is read next, and the returned size
        // is not needed.
        _ = fitter.OrthographicSizeFor(aspect);
        Assert.Equal(expected, fitter.TargetOrtographicSize, 3);
    }

    /// <summary>
    /// 1024x768 and 2048x1536 are both 1.333, while 1280x800 is 1.6 and already a phone, so the
    /// shape decides and not the pixel count.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, DeviceScreenType.Tablet)]
    [InlineData(2048, 1536, DeviceScreenType.Tablet)]
    [InlineData(1280, 800, DeviceScreenType.Phone)]
    [InlineData(1280, 720, DeviceScreenType.Phone)]
    public void TheScreenType_IsTabletAtFourByThree(int width, int height, DeviceScreenType expected) =>
        Assert.Equal(expected, SlotCameraController.GetDeviceScreenType(width, height));

    /// <summary>
    /// 1280x720 has an aspect of 1.78 and passes both minimums, yet Wide must win; 1024x768 has
    /// 1.33 and passes only the minimum of Narrow.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Wide", 5f)]
    [InlineData(1024, 768, "Narrow", 6.6f)]
    public void TheDynamicCamera_TakesTheLastSetUpTheAspectReaches(int width, int height, string expected, float size)
    {
        using var host = GameHost.CreateHeadless(width: width, height: height);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var dynamic = camera.GameObject.AddComponent<SlotDynamicCameraController>();
        dynamic.CameraAspectStates.Add(new CameraAspectState { StateName = "Wide", MinAspect = 1.5f, OrthoSize = 5f, CameraPosition = new Vector3(0f, 0f, -10f) });
        dynamic.CameraAspectStates.Add(new CameraAspectState { StateName = "Narrow", MinAspect = 1f, OrthoSize = 6f, CameraPosition = new Vector3(0f, 0.5f, -10f) });
        // The correction multiplies the chosen set-up's size: 5 / 5 = 1 leaves Wide at 5, and 6.6
        // / 6 = 1.1 takes Narrow from 6 to 6.6.
        dynamic.OrthoSizeCorrection = size / (expected == "Wide" ? 5f : 6f);
        host.Step();
        Assert.Equal(expected, dynamic.CameraAspectStates[dynamic.ActualStateId].StateName);
        Assert.Equal(size, camera.OrthographicSize, 3);
    }
}
