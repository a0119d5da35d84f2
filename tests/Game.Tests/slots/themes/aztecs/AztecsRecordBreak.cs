namespace SlotClient.Game.Tests.Slots.Themes.Aztecs;

/// <summary>Ways the test answers break an Aztecs bonus record.</summary>
public enum AztecsRecordBreak
{
    None,
    OneStepOnly,
    TooFewDoorValues,
    EqualTileValues,
}
