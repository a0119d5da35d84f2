namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>
/// What a machine's own intrigue has found in the spin under way: an intrigue at all, a second one, and the reel that
/// brought the bonus or free-spin icons. A timed reel run starts with no intrigue.
/// </summary>
public sealed class Intrigue : Singleton<Intrigue>
{
    public bool IsIntriguePresent { get; set; }

    public bool IsAdditionalIntriguePresent { get; set; }

    public int ReelWithBonusOrScatter { get; set; }
}
