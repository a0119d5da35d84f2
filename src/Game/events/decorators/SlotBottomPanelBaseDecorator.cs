using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the slot bottom panel's event skins; alone it spawns nothing.</summary>
public class SlotBottomPanelBaseDecorator : AbstractDecorator
{
    private BottomPanelGui? _host;

    /// <summary>The decorated slot bottom panel, found on the decorator's own object on first use.</summary>
    public BottomPanelGui? GetBottomPanel() => _host ??= GetComponent<BottomPanelGui>();
}
