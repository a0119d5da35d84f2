namespace SlotClient.Game.Events.UnlimBooster;

/// <summary>Offers the unlimited booster of the running event of its type.</summary>
public sealed class UnlimBoosterPopup : AbstactUnlimBoosterPopup<UnlimBoosterPopup>
{
    public static EventUnlimBooster? FindEvent() => EventHelper.Instance?.GetEventByType<EventUnlimBooster>(EventUnlimBooster.ThemeType);

    public override EventUnlimBooster? GetEvent() => FindEvent();
}
