namespace SlotClient.Game.Events.Holiday;

/// <summary>The chinese new year's shops: the shop skins find it by its name; it adds nothing of its own.</summary>
public sealed class EventChineseNewYearShops : EventBase
{
}
