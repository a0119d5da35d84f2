using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Tests.E2e;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The plain "pharaoh" machine built in the test's scene with the game-event queue and the models, no server.</summary>
public abstract class PlainSlotTestBase : NetTestBase
{
    protected const string SlotName = "pharaoh";

    protected PlainSlotTestBase()
    {
        GlobalSlotMachineState.Reset();
        // The fast game is the player's choice for the whole run; a test before may have left it on.
        SlotBase.IsFastGameActivated = false;
        new GameObject("GameEventsSystem").AddComponent<GameEventsSystem>();
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainMachine.KeepClientPlain(SlotName);
        Slot = PlainSlotSceneBuilder.Build(SlotName);
        Host.Step(2);
        Group = Slot.ReelGroup!;
        Drawer = Slot.Drawer!;
    }

    protected SlotBase Slot { get; }

    protected ReelGroup Group { get; }

    protected GraphicsDrawerBase Drawer { get; }

    /// <summary>Shows a grid at rest: reel first, each reel top row first.</summary>
    protected void ShowGrid(int[][] grid)
    {
        for (var r = 0; r < grid.Length; r++)
        {
            Group.ReelStripes[r].ShowIcons(grid[r][2], grid[r][1], grid[r][0]);
        }
    }

    /// <summary>The cell on a reel at a row number, 1 the top row.</summary>
    protected Icon Cell(int reel, int row)
    {
        var stripe = Group.ReelStripes[reel];
        return stripe.Icons[stripe.IconsOffset + 3 - row];
    }

    protected static Payline Line(int id, int iconsCount, int[] rows, int multiplier = 5, bool reverse = false) =>
        new() { id = id, icon = 1, iconsCount = iconsCount, multiplier = multiplier, reverse = reverse, positions = [.. rows] };

    protected override void Cleanup() => GlobalSlotMachineState.Reset();
}
