/*
 * Enters a slot from the lobby and inspects the line renderer that draws its pay line. One test
 * serves both the machine with the line and one without it; in the second case it ends once the
 * absence is confirmed.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The classic machine entered from the lobby shows its middle pay line across the reel window, over the reels.</summary>
public sealed class ClassicPayLineEndToEndTests : StartedGameTestBase
{
    public ClassicPayLineEndToEndTests()
        : base("classic-pay-line-device")
    {
    }

    [Theory]
    [InlineData("classic", true)]
    [InlineData(Slot, false)]
    public void TheClassicMachineAlone_DrawsItsMiddleLineFromEdgeToEdge_WhileItIsVisible(string slot, bool drawn)
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(slot);
        Host.Step(5);
        var coordinates = GameObject.FindObjectOfType<LineCoordinates>();
        Assert.Equal(drawn, coordinates is not null);
        if (coordinates is null)
        {
            return;
        }

        var line = coordinates.Line!;
        Assert.Equal("Line1", line.GameObject.Name);
        Assert.Equal(PlainSlotSceneBuilder.ReelLayer, line.GameObject.Layer);
        Assert.True(line.Enabled);
        var (from, to) = (line.GetPosition(0), line.GetPosition(1));
        Assert.Equal(0f, from.Y, 3);
        Assert.Equal(0f, to.Y, 3);
        // Opposite ends at height 0 mean the line is level and centred; the length check that
        // follows rules out a short one.
        Assert.Equal(-from.X, to.X, 3);
        Assert.True(to.X > 3.9f, "the line spans the window");

        coordinates.IsVisible = false;
        // The flag reaches the renderer while the host steps, so Enabled is read after two steps
        // and not straight away.
        Host.Step(2);
        Assert.False(line.Enabled);
        coordinates.IsVisible = true;
        Host.Step(2);
        Assert.True(line.Enabled);
    }
}
