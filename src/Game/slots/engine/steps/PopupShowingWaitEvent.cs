namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// Base of the in-slot popup events that hold the queue while any popup is showing (the quit confirmation aside):
/// the popup is asked for at the start, and the event ends in the first frame nothing shows.
/// </summary>
public abstract class PopupShowingWaitEvent : GameEvent
{
    public override void StartEvent()
    {
        OnStart();
        ShowPopup();
    }

    public override IEnumerator NextFrame()
    {
        while (PopupsManager.IsShowing())
        {
            yield return null;
        }

        OnFinish();
    }

    /// <summary>Asks for what the event announces.</summary>
    protected abstract void ShowPopup();
}
