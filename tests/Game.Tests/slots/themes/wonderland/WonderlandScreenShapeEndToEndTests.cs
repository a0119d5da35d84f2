/*
 * Resizes the headless window after the machine is entered and measures what the layout did with
 * the new shape. The first test ties scale, vertical position and reel camera size to one expected
 * factor, and checks that the frame and the outermost cups stay inside the window. The second
 * covers a 2:1 window, where the scale must stay as it was.
 */
using System.Numerics;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Themes.Wonderland;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Wonderland;

/// <summary>The Wonderland machine entered from its lobby icon, its window then resized: narrower than 16:9 it grows and lowers by the height it gains.</summary>
public sealed class WonderlandScreenShapeEndToEndTests : BonusEverySpinTestBase
{
    public WonderlandScreenShapeEndToEndTests()
        : base("wonderland-shape-device")
    {
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 1.15f)]
    [InlineData(800, 600, 1.15f)]
    public void TheMachineScalesUpOnNarrowerScreens_AndStaysOnScreen(int width, int height, float scale)
    {
        EnterTheMachine(WonderlandTheme.SlotName);
        Resize(width, height);

        var machine = Host.Find("Slot")!.Transform;
        Assert.Equal(scale, machine.LocalScale.X, 3);
        Assert.Equal(scale, machine.LocalScale.Y, 3);
        // The drop is 0.3 times the added scale: at 1.15 it is 0.345 - 0.3, so y is -0.045, and at
        // 1 it is 0.
        Assert.Equal(-((scale * 0.3f) - 0.3f), machine.Position.Y, 3);
        var camera = SlotCameraController.Instance!.GameCamera!;
        foreach (var name in new[] { "Slot/Frame", "Slot/CupPanel/Cup0/Dark", "Slot/CupPanel/Cup9/Dark" })
        {
            var bounds = ScreenBounds.Of(camera, Host.Find(name)!.GetComponent<SpriteRenderer>()!);
            Assert.True(bounds.Within(width, height), name + " leaves the screen: " + bounds);
        }

        // The reel camera has to grow by the same factor as the machine: 2.4 * 1.15 is 2.76.
        Assert.Equal(2.4f * scale, Host.Find("Reel Camera")!.GetComponent<Camera>()!.OrthographicSize, 3);
    }

    [Fact]
    public void AWindowWiderThanSixteenByNine_KeepsTheSceneScale()
    {
        EnterTheMachine(WonderlandTheme.SlotName);
        Resize(1440, 720);
        Assert.Equal(new Vector3(1f, 1f, 0.1f), Host.Find("Slot")!.Transform.LocalScale);
    }

    private void Resize(int width, int height)
    {
        Host.Headless!.HeadlessRenderer.Width = width;
        Host.Headless.HeadlessRenderer.Height = height;
        // The layout reacts only as frames run, so a few are stepped before anything is measured.
        Host.Step(3);
    }
}
