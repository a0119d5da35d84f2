using System.Numerics;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A generic themed machine for tests: holding reels, the shift-reels drawer with a spare reel parked left of the window.</summary>
public static class GenericTestTheme
{
    /// <summary>A level-1 machine of the server's catalogue, so the local server spins it.</summary>
    public const string SlotName = "classic";

    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel =>
        {
            var stripe = reel.AddComponent<LockIconReelStripe>();
            return stripe;
        },
        CreateDrawer = static machine => machine.AddComponent<FakeReelGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<GenericTestSlot>(),
        Complete = static parts =>
        {
            var spare = parts.BuildReel("Reel (0)");
            spare.Transform.LocalPosition = new Vector3(-3 * parts.CellSize, 0f, 0f);
            ((FakeReelGraphicsDrawer)parts.Drawer).FakeReelStripe = spare;
        },
    };
}
