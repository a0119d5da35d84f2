using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Net;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The plain "pharaoh" slot scene with its panels on screen, a player of level 5 and the bets 1, 2, 5, 10.</summary>
public abstract class PanelsTestBase : NetTestBase
{
    protected const string Slot = "pharaoh";

    protected PanelsTestBase()
    {
        GameResources.RegisterAll(Host.Runtime.Resources);
        SlotWiring.RegisterSlotResources(Host.Runtime.Resources);
        PlainSlotSceneBuilder.RegisterAll(Host.Runtime.Scenes);
        GlobalSlotMachineState.Reset();
        // The fast game is the player's choice for the whole run; a test before may have left it on.
        SlotBase.IsFastGameActivated = false;
        Feed("""
            "user": {"id": 7, "balance": 100000, "level": 5, "points": 1500,
                     "boosterList": [{"multiplier": 2, "count": 3}, {"multiplier": 5, "count": 1}]},
            "level": {"current": {"id": 5, "points": 1000}, "next": {"id": 6, "points": 2000},
                      "restrict": {"booster_x2": 1, "booster_x3": 3, "booster_x4": 6, "booster_x5": 8, "booster_x10": 12, "booster_x20": 20}}
            """);
        Models.Slot.BetsList = [1, 2, 5, 10];
        Models.Slot.Bet.Value = 1;
    }

    protected BottomPanelGui Bottom => BottomPanelGui.Instance!;

    protected TopPanelGui Top => TopPanelGui.Instance!;

    /// <summary>Loads the slot and waits until its panels have come on.</summary>
    protected void OpenSlot()
    {
        Host.Runtime.Scenes.LoadScene(Slot);
        Assert.True(Host.RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10), "the top panel came on");
    }

    protected void ClickObject(GameObject target) => Assert.True(Host.Click(target), "clicked " + target.Name);

    protected override void Cleanup()
    {
        GlobalSlotMachineState.Reset();
        SlotBase.IsFastGameActivated = false;
        base.Cleanup();
    }
}
