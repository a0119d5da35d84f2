using System.Collections;
using SlotClient.Game.Frame.Core;

namespace SlotClient.Game.Tests.Frame;

/// <summary>A game event that notes its start and holds its queue until released.</summary>
internal sealed class HeldEvent(string name, List<string> trace) : GameEvent
{
    public bool Release { get; set; }

    public override void StartEvent()
    {
        trace.Add(name);
        OnStart();
    }

    public override IEnumerator NextFrame()
    {
        while (!Release)
        {
            yield return null;
        }

        OnFinish();
    }
}
