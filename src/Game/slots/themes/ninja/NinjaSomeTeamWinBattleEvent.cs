namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The contest's finale after its last fight: the winner's bar fills, the bank flies to the balance; 6 s.</summary>
public sealed class NinjaSomeTeamWinBattleEvent(NinjaProgressBarManager? progressBar, IReadOnlyList<IReadOnlyList<int>>? reels) : NinjaTimedEvent(Duration)
{
    /// <summary>Seconds of the finale.</summary>
    public const float Duration = 6f;

    protected override void EventStarted() => progressBar?.UpdateProgressAfterWin(new NinjaBattleResultHelper(reels).GetResult);
}
