namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>The pachinko's clips, by their index in the sound controller's list.</summary>
public enum PachinkoClips
{
    TotalWin = 0,
    ScoreFlying = 1,
    FallLoop = 2,
    FallIn = 3,
    Enter = 4,
    DropButton = 5,
    Splash = 6,
}
