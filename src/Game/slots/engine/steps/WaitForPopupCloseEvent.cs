namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Holds the queue while a popup is shown.</summary>
public class WaitForPopupCloseEvent : GameEvent
{
    public override IEnumerator NextFrame() => Run();

    private IEnumerator Run()
    {
        while (PopupsManager.IsShowing())
        {
            yield return null;
        }

        OnFinish();
    }
}
