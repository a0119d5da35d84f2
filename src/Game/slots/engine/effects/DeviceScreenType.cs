namespace SlotClient.Game.Slots.Engine.Effects;

/// <summary>The screen class the slot layout is chosen for.</summary>
public enum DeviceScreenType
{
    Phone = 0,
    Tablet = 1,
}
