using System.Numerics;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Tests.Slots.Harness;

/// <summary>A generic themed machine for tests: holding reels, the shift-reels drawer with a spare reel parked left of the window, and a pick-one bonus stage.</summary>
public static class GenericTestTheme
{
    /// <summary>A level-1 machine of the server's catalogue, so the local server spins it.</summary>
    public const string SlotName = "classic";

    /// <summary>The theme's bonus stage: three objects to pick one from.</summary>
    public static string StageScene => SlotName + "BonusGame1";

    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<LockIconReelStripe>(),
            CreateDrawer = static machine => machine.AddComponent<FakeReelGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<GenericTestSlot>(),
            Complete = static parts =>
            {
                var spare = parts.BuildReel("Reel (0)");
                spare.Transform.LocalPosition = new Vector3(-3 * parts.CellSize, 0f, 0f);
                ((FakeReelGraphicsDrawer)parts.Drawer).FakeReelStripe = spare;
            },
        };
        theme.Scenes[StageScene] = static _ => BonusStageSceneBuilder.Build<BonusGameBase>(SlotName, 3, "Pick a chest");
        return theme;
    }
}
