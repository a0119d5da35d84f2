namespace SlotClient.Game.Slots.Themes.Wolves.Bonus;

/// <summary>An ice hole can be opened, or it is opened or filled.</summary>
public enum HoleState
{
    Active = 0,
    Deactive = 1,
}
