using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>Keeps the spin button locked while a respin animation of the slot scene plays.</summary>
public class RespinMechanicBase : Component
{
    /// <summary>The respin animation begins: the spin button stays locked until <see cref="RespinEnd"/>.</summary>
    public void ActivateRespin()
    {
        Log.Debug("[RespinMechanicBase] Activate respin!");
        if (GraphicsDrawerBase.Current is { } drawer)
        {
            StartRoutine(drawer.DummySpecialMechanic());
        }

        SlotPanels.BottomBar?.LockSpinButton(true);
    }

    /// <summary>The respin animation is over: the spin button follows the machine again.</summary>
    public void RespinEnd()
    {
        SlotPanels.BottomBar?.LockSpinButton(false);
    }
}
