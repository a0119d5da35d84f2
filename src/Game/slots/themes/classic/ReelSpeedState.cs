namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>Which speed a Classic reel takes: the free-spin one or the usual one.</summary>
public enum ReelSpeedState
{
    FreeSpinSpeed = 0,
    SimpleSpeed = 1,
}
