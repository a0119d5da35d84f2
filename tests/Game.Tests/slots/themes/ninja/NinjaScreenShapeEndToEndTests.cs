using System.Numerics;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Themes.Ninja;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Ninja;

/// <summary>
/// The Ninja machine entered from its lobby icon, its window then resized: on 4:3 the machine grows and the clans' bars
/// take their tablet layout, lower and smaller beside the reels; back on a wide window both return to the scene's.
/// </summary>
public sealed class NinjaScreenShapeEndToEndTests : BonusEverySpinTestBase
{
    private static readonly string[] Bars = ["IgaBar", "CogaBar"];

    public NinjaScreenShapeEndToEndTests()
        : base("ninja-shape-device")
    {
    }

    [Theory]
    [InlineData(1280, 720, 1f, false)]
    [InlineData(1024, 768, 1.15f, true)]
    [InlineData(800, 600, 1.15f, true)]
    public void TheMachineScalesByItsAspect_AndTheBarsTakeTheTabletLayoutOnFourByThree(int width, int height, float scale, bool tablet)
    {
        EnterTheMachine(NinjaTheme.SlotName);
        var machine = Host.Find("Slot")!.Transform;
        var scenePositions = Bars.Select(b => Host.Find("Slot/" + b)!.Transform.LocalPosition).ToArray();
        Resize(width, height);

        Assert.Equal(new Vector3(scale, scale, 0.1f), machine.LocalScale);
        var camera = SlotCameraController.Instance!.GameCamera!;
        var reels = ScreenBounds.Of(camera, Host.Find("Slot/Frame")!.GetComponent<SpriteRenderer>()!);
        for (var i = 0; i < Bars.Length; i++)
        {
            var bar = Host.Find("Slot/" + Bars[i])!;
            Assert.Equal(tablet, bar.GetComponent<NinjaProgresBarTransformController>()!.IsTabletLayout);
            if (tablet)
            {
                Assert.Equal(NinjaProgresBarTransformController.Indentation, bar.Transform.Position.Y, 3);
                Assert.Equal(NinjaProgresBarTransformController.ScalingFactor, bar.Transform.LocalScale.X, 3);
                Assert.Equal(NinjaProgresBarTransformController.ScalingFactor, bar.Transform.LocalScale.Y, 3);
            }
            else
            {
                Assert.Equal(scenePositions[i], bar.Transform.LocalPosition);
                Assert.Equal(Vector3.One, bar.Transform.LocalScale);
            }

            // Every picture of the bar is on screen and none over the machine's reels.
            foreach (var renderer in bar.GetComponentsInChildren<SpriteRenderer>())
            {
                var bounds = ScreenBounds.Of(camera, renderer);
                Assert.True(bounds.Within(width, height), renderer.GameObject.Name + " of " + Bars[i] + " leaves the screen: " + bounds);
                Assert.False(bounds.Overlaps(reels), renderer.GameObject.Name + " of " + Bars[i] + " covers the reels: " + bounds);
            }
        }

        // The reels are seen through the grown machine's window, not the scene's.
        Assert.Equal(2.4f * scale, Host.Find("Reel Camera")!.GetComponent<Camera>()!.OrthographicSize, 3);

        // Back on the wide window the scene's layout returns.
        Resize(1280, 720);
        Assert.Equal(new Vector3(1f, 1f, 0.1f), machine.LocalScale);
        for (var i = 0; i < Bars.Length; i++)
        {
            Assert.Equal(scenePositions[i], Host.Find("Slot/" + Bars[i])!.Transform.LocalPosition);
        }
    }

    private void Resize(int width, int height)
    {
        Host.Headless!.HeadlessRenderer.Width = width;
        Host.Headless.HeadlessRenderer.Height = height;
        Host.Step(3);
    }
}
