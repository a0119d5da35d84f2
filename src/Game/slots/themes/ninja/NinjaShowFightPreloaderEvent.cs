namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The start-fight popup before a fight: shown for 3.5 s, then hidden.</summary>
public sealed class NinjaShowFightPreloaderEvent(NinjaPopUpsManager? popUps) : NinjaTimedEvent(Duration)
{
    /// <summary>Seconds the popup shows.</summary>
    public const float Duration = 3.5f;

    protected override void EventStarted() => popUps?.ActivateStartFightPopUp(true);

    protected override void EventFinished() => popUps?.ActivateStartFightPopUp(false);
}
