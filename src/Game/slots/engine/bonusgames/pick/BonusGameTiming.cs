namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>Seconds of a pick bonus game's steps; the game and each group have their own.</summary>
public sealed class BonusGameTiming
{
    public float Appear { get; set; } = 1f;

    public float SelectItem { get; set; } = 1f;

    public float RevealMissed { get; set; } = 1f;

    public float Disappear { get; set; } = 1f;

    public float RevealMissedDelay { get; set; } = 0.02f;

    public float DisappearDelay { get; set; } = 0.02f;

    public float UpdateWinLabelDelay { get; set; } = 0.02f;

    public float UpdateGroupWinLabelDelay { get; set; } = 0.02f;

    public float ExitGameLastScene { get; set; } = 0.02f;
}
