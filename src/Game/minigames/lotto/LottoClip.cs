namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The lotto's sounds, as slots of its sound controller.</summary>
public enum LottoClip
{
    MiniSpinFirstStart = 0,
    MiniButton = 1,
    MiniBallIn = 2,
    MiniBallRotate = 3,
    MiniWinNumber = 4,
    MiniTotalWinLoopCounter = 5,
    MiniTotalWinApplause = 6,
    MiniShaking = 7,
    MiniOneSecond = 8,
    MiniMinusFiveSecondsToStart = 9,
    EmptySound = 10,
}
