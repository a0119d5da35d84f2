namespace SlotClient.Game.Slots.Engine.Mechanics;

/// <summary>A one-frame closing step of a respin: the popups go, then the queue moves on.</summary>
public class AfterRespinMechanicEvent : GameEvent
{
    /// <inheritdoc/>
    public override void StartEvent()
    {
        Log.Debug("[AfterRespinMechanicEvent] Start respin mechanic event");
        PopupsManager.HideActivePopups(true);
        OnStart();
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        IsActive = false;
        yield return null;
        OnFinish();
    }

    /// <summary>A queue reset does not cut it short.</summary>
    public override void InterruptEvent()
    {
    }
}
