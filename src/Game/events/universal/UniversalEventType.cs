namespace SlotClient.Game.Events.Universal;

/// <summary>The kinds of universal events; the values are the stored type indices.</summary>
public enum UniversalEventType
{
    Boost_shop = 0,
    Double = 1,
    Triple = 2,
}
