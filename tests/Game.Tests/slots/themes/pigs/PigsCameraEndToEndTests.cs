using SlotClient.Engine.Rendering;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Pigs;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Themes.Pigs;

/// <summary>The Pigs machine entered from its lobby icon, its window then resized: the camera's target aspect follows the screen's shape.</summary>
public sealed class PigsCameraEndToEndTests : BonusEverySpinTestBase
{
    public PigsCameraEndToEndTests()
        : base("pigs-camera-device")
    {
    }

    [Theory]
    [InlineData(1280, 720, PigsCameraController.WideTargetAspect)]
    [InlineData(1024, 768, PigsCameraController.NarrowTargetAspect)]
    [InlineData(800, 600, PigsCameraController.NarrowTargetAspect)]
    public void TheTargetAspectFollowsTheScreensShape_AndTheBarsAndTheWolfStayOnScreen(int width, int height, float expected)
    {
        EnterTheMachine(PigsTheme.SlotName);
        Resize(width, height);

        var camera = SlotCameraController.Instance!;
        Assert.Equal(expected, camera.TargetAspect);

        // Up to the widest normal aspect the camera keeps the width the target aspect gives; beyond it, the height.
        var view = camera.GameCamera!;
        var aspect = (float)width / height;
        var seen = aspect <= camera.MaxNormalAspect ? 2f * view.OrthographicSize * aspect : 2f * view.OrthographicSize * camera.MaxNormalAspect;
        Assert.Equal(2f * camera.NormalCoef * expected, seen, 2);
        foreach (var name in new[] { "Slot/PigBar 1/Back", "Slot/PigBar 2/Back", "Slot/PigBar 3/Back", "Slot/Wolf", "Slot/Frame" })
        {
            var bounds = ScreenBounds.Of(view, Host.Find(name)!.GetComponent<SpriteRenderer>()!);
            Assert.True(bounds.Within(width, height), name + " leaves the screen: " + bounds);
        }

        // Back to the wide window, the wide target again.
        Resize(1280, 720);
        Assert.Equal(PigsCameraController.WideTargetAspect, camera.TargetAspect);
    }

    [Theory]
    [InlineData(1499, 1000, PigsCameraController.NarrowTargetAspect)]
    [InlineData(1500, 1000, PigsCameraController.WideTargetAspect)]
    public void ThreeByTwoIsTheFirstWideShape(int width, int height, float expected) =>
        Assert.Equal(expected, PigsCameraController.TargetAspectFor(width, height));

    private void Resize(int width, int height)
    {
        Host.Headless!.HeadlessRenderer.Width = width;
        Host.Headless.HeadlessRenderer.Height = height;
        Host.Step(3);
    }
}
