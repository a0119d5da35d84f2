namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The colour set a Classic symbol is painted in: as drawn, or turned over for a blink.</summary>
public enum ClassicIconColorState
{
    Normal = 0,
    Invert = 1,
}
