namespace SlotClient.Game.Slots.Themes.West.Bonus;

/// <summary>The West stages' clips, by their index in the sound controller's list.</summary>
public enum WestSoundClip
{
    Bg1Explosion = 0,
    Bg1StageChange = 1,
    Bg2RotateLong = 2,
    Bg2RotateShort = 3,
    Bg2Coins = 4,
    Bg2SafeOpen = 5,
}
