/*
 * Keeps the VIP status from one answer's notification, stored during construction because the base
 * constructor calls UpdateModel when the raw answer exists.
 */
using SlotClient.Game.Net.Json;

namespace SlotClient.Game.Net.Models;

/// <summary>A VIP status rise of one answer.</summary>
public sealed class PremiumUpNotificationModel : Model
{
    public PremiumUpNotificationModel(DataMapper data, RawNode raw)
        : base(data, raw)
    {
    }

    public PremiumInfo? PremiumInfo { get; private set; }

    public override void UpdateModel(DataMapper data, RawNode raw) => PremiumInfo = data.notification?.premiumStatus;
}
