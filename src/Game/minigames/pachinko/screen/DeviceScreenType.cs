namespace SlotClient.Game.Minigames.Pachinko.Screen;

/// <summary>The screen's kind, by its aspect ratio.</summary>
public enum DeviceScreenType
{
    Phone = 0,
    Tablet = 1,
}
