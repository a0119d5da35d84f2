/*
 * Looks its event up by the name "unlim_booster_haldemor" rather than by theme type; start-up
 * stays inherited.
 */
namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>Haldemor's boost button.</summary>
public sealed class HaldemorUnlimBoosterBoostButton : UnlimBoosterBoostButton
{
    public override EventUnlimBooster? GetEvent() => EventHelper.Instance?.GetEventByName<EventUnlimBooster>("unlim_booster_haldemor");
}
