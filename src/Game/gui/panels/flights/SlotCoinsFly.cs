using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Gui.Panels.Flights;

/// <summary>A win's coins: they fly from the bottom panel's win label into the top panel's coin icon.</summary>
public sealed class SlotCoinsFly : SlotFlyParticles
{
    public override void TopPanelEndInit(TopPanelGui topPanel)
    {
        ArgumentNullException.ThrowIfNull(topPanel);
        if (LastWaypoint() is { } last)
        {
            last.AnchorObject = topPanel.CoinObject;
        }
    }

    public override void BottomPanelEndInit(BottomPanelGui bottomPanel)
    {
        ArgumentNullException.ThrowIfNull(bottomPanel);
        if (WaypointAt(0) is { } first)
        {
            first.AnchorObject = bottomPanel.WinLabel?.GameObject;
        }
    }
}
