using System.Collections;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Holds the queue while a popup is shown, for a machine that opens one of its own.</summary>
public class SimplePopupEvent : GameEvent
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
