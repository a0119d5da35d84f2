using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the missions popup's event skins; alone it spawns nothing.</summary>
public class MissionPopupBaseDecorator : AbstractDecorator
{
    private MissionPopup? _host;

    /// <summary>The decorated missions popup, found on the decorator's own object on first use.</summary>
    public MissionPopup? GetMissionPopup() => _host ??= GetComponent<MissionPopup>();
}
