namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The contest's finale after its last fight: the winner's bar fills, the bank flies to the balance; 6 s.</summary>
public sealed class NinjaSomeTeamWinBattleEvent(NinjaProgressBarManager? progressBar, IReadOnlyList<IReadOnlyList<int>>? reels) : GameEvent
{
    /// <summary>Seconds of the finale.</summary>
    public const float Duration = 6f;

    private float _eventDuration = Duration;

    public override void StartEvent()
    {
        OnStart();
        progressBar?.UpdateProgressAfterWin(new NinjaBattleResultHelper(reels).GetResult);
    }

    public override IEnumerator NextFrame()
    {
        while (true)
        {
            _eventDuration -= Time.DeltaTime;
            if (_eventDuration <= 0f)
            {
                break;
            }

            yield return null;
        }

        OnFinish();
    }
}
