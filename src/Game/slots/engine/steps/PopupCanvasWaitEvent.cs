namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>
/// Base of the in-slot popup events that hold the queue while their popup is up: the popup opens at the start, and
/// the event ends one frame after the popup layer has become empty (so it lasts at least two frames).
/// </summary>
public abstract class PopupCanvasWaitEvent : GameEvent
{
    public override void StartEvent()
    {
        OnStart();
        ShowPopup();
    }

    public override IEnumerator NextFrame()
    {
        while (IsActive)
        {
            if (!PopupsManager.IsShowingExceptCached())
            {
                IsActive = false;
            }

            yield return null;
        }

        OnFinish();
    }

    /// <summary>Opens what the event announces.</summary>
    protected abstract void ShowPopup();
}
