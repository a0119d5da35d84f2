namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>The weapon game's clips, by their index in the sound controller's list.</summary>
public enum NinjaBGClips
{
    DiscriptionPanelShow = 0,
    DiscriptionPanelHide = 1,
    TotalWinPanelShow = 2,
    ShurikensIdle = 3,
    ShurikensTap = 4,
    NunchacksTap = 5,
    KunaiTap = 6,
}
