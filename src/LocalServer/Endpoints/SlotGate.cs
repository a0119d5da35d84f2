using SlotClient.LocalServer.LiveEvents;
using SlotClient.LocalServer.Sections;

namespace SlotClient.LocalServer.Endpoints;

/// <summary>
/// Whether a player may use a machine at all: his level has opened it, or his premium status a VIP one, or a running
/// event opens it for now (an all-slots event, its premium kind for a VIP machine, or a featured-slot event). Every
/// route that names a machine asks here, so no route of a machine (its state, choice screen, input, spin or bonus
/// game) lets in a player the others would keep out.
/// </summary>
internal static class SlotGate
{
    /// <summary>The rule, for a player of this level and premium status; the events are read only when he needs them.</summary>
    public static bool IsOpen(PlayerStore store, SlotDefinition slot, int level, long statusPoints, bool statusBoosted, long now) =>
        level >= slot.Level
        || (slot.Category == SlotCategory.Vip && PremiumSection.OpensVipSlot(statusPoints, statusBoosted, slot.Name))
        || store.Read(step => LiveEventRights.AllSlotsOpenUntil(step, now) != 0
            || (slot.Category == SlotCategory.Vip && LiveEventRights.VipSlotsOpenUntil(step, now) != 0)
            || FeaturedSlots.IsOpen(step, slot.Name, now));

    /// <summary>The rule for the request's player, his status read from the store when his level does not open the machine.</summary>
    public static bool IsOpen(PlayerRequest request, SlotDefinition slot)
    {
        var server = request.Server;
        var player = request.Player;
        if (player.Level >= slot.Level)
        {
            return true;
        }

        var (points, boosted) = server.Store.Read(step => (PurchaseRows.StatusPoints(step, player.Id), StatusBoostRules.IsRunning(step, request.UnixTime)));
        return IsOpen(server.Store, slot, player.Level, points, boosted, request.UnixTime);
    }
}
