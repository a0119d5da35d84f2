using SlotClient.Game.Gui.Panels.Hints.Missions;

namespace SlotClient.Game.Events.Decorators;

/// <summary>Base of the mission hint's event skins; alone it spawns nothing.</summary>
public class MissionHintBaseDecorator : AbstractDecorator
{
    private MissionHint? _host;

    /// <summary>The decorated hint, found on the decorator's own object on first use.</summary>
    public MissionHint? GetMissionHint() => _host ??= GetComponent<MissionHint>();
}
