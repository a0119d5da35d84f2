namespace SlotClient.Game.Minigames.Lotto;

/// <summary>The lotto's constants: timings of the draw and the result, and the numbers of balls.</summary>
public static class LottoHelper
{
    public const float ShuffleBallsTime = 3.0f;
    public const float PlaneStartTime = 2.0f;
    public const float SceneAutoCloseTime = 5.0f;
    public const float CoinsIncreaseTime = 0.75f;
    public const float BallInSoundTime = 0.5f;
    public const float GameResetTime = 0.5f;
    public const int AllBallsCount = 50;
    public const int BallsCount = 6;
    public const string LottoMiniGameName = "lotto";
    public const string LooseText = "Better luck next time!";

    /// <summary>What the panel under the cards says while Spin shows.</summary>
    public const string SpinText = "PRESS SPIN TO DRAW SIX BALLS";

    /// <summary>What the paid lotto's panel says while no ticket is bought yet, and so no Spin shows.</summary>
    public const string BuyFirstText = "BUY A TICKET, THEN PRESS SPIN";
    public const string InvalidDrawMessage = "The lotto draw could not be shown";

    /// <summary>Whether a draw can be staged: six different numbers, each from 1 to the number of balls.</summary>
    public static bool IsValidDraw(IReadOnlyList<int>? draw)
    {
        if (draw is null || draw.Count != BallsCount)
        {
            return false;
        }

        for (var i = 0; i < draw.Count; i++)
        {
            if (draw[i] is < 1 or > AllBallsCount)
            {
                return false;
            }

            for (var j = 0; j < i; j++)
            {
                if (draw[j] == draw[i])
                {
                    return false;
                }
            }
        }

        return true;
    }
}
