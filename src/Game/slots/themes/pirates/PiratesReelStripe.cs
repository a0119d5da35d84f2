using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Pirates;

/// <summary>A Pirates reel: the avalanche, its icons dropping in with an eased fall, exploded icons parked from the lowest place up.</summary>
public sealed class PiratesReelStripe : AvalancheReelStripe
{
    /// <summary>The ease of the drop-in's fall.</summary>
    public Ease DropEase { get; set; } = Ease.OutBounce;

    protected override float EaseDrop(float t) => Easing.Evaluate(DropEase, t);

    protected override System.Numerics.Vector3 TakeParking(List<System.Numerics.Vector3> free)
    {
        ArgumentNullException.ThrowIfNull(free);
        var place = free[0];
        free.RemoveAt(0);
        return place;
    }
}
