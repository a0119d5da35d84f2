namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The start-fight popup before a fight: shown for 3.5 s, then hidden.</summary>
public sealed class NinjaShowFightPreloaderEvent(NinjaPopUpsManager? popUps) : GameEvent
{
    /// <summary>Seconds the popup shows.</summary>
    public const float Duration = 3.5f;

    private float _eventDurationTime = Duration;

    public override void StartEvent()
    {
        OnStart();
        popUps?.ActivateStartFightPopUp(true);
    }

    public override IEnumerator NextFrame()
    {
        while (true)
        {
            _eventDurationTime -= Time.DeltaTime;
            if (_eventDurationTime <= 0f)
            {
                break;
            }

            yield return null;
        }

        EventFinished();
        OnFinish();
    }

    private void EventFinished() => popUps?.ActivateStartFightPopUp(false);
}
