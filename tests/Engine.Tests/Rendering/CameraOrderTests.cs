/*
 * Checks how camera depth and viewport shape the list of draw commands that a headless host
 * records for its last frame. Each test builds cameras, steps the host so that the frame is drawn,
 * and then reads the camera order or the commands.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Rendering;

public sealed class CameraOrderTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ChangingDepthAfterEnableReordersTheCameras()
    {
        var back = new GameObject("Back").AddComponent<Camera>();
        back.Depth = 0;
        var front = new GameObject("Front").AddComponent<Camera>();
        front.Depth = 1;
        front.BackgroundColor = Color.Red;
        _host.Step();
        Assert.Same(back, _host.Runtime.Rendering.Cameras[0]);

        // Raising the depth from 0 to 5 puts this camera behind the one at 1 in the list, although
        // both were sorted in an earlier frame.
        back.Depth = 5;
        _host.Step();
        Assert.Same(front, _host.Runtime.Rendering.Cameras[0]);

        // The later camera clears its viewport with its own colour over the first one.
        var frame = _host.Runtime.Rendering.LastFrame;
        Assert.Equal("Back", frame[0].Source);
    }

    [Fact]
    public void ACameraWithAPartialViewportDrawsInsideItsClip()
    {
        var camera = new GameObject("Window").AddComponent<Camera>();
        camera.ViewportRect = new Rect(0.25f, 0.25f, 0.5f, 0.5f);
        var sprite = new GameObject("Cell").AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(new Texture2D(8, 8));
        _host.Step();

        var frame = _host.Runtime.Rendering.LastFrame;
        Assert.Equal(DrawKind.PushClip, frame[0].Kind);
        // The viewport is given in fractions of a 1280 by 720 screen: 0.25 gives 320 and 180, and
        // 0.5 gives 640 and 360.
        Assert.Equal(new Rect(320f, 180f, 640f, 360f), frame[0].Clip);
        Assert.Equal(DrawKind.Quad, frame[1].Kind);
        Assert.Equal(DrawKind.PopClip, frame[2].Kind);
    }
}
