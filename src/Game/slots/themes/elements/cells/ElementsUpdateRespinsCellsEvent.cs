using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>One cascade step on the progress cells: the exploded lines fill the round cells, a block lights, and the step takes its time.</summary>
public sealed class ElementsUpdateRespinsCellsEvent(List<Payline> payLinesToExplode, ElementsRespinCellsController? respinCellsController, float eventDuration = 1f) : GameEvent
{
    private float _remaining = eventDuration;

    public override void StartEvent()
    {
        OnStart();
        if (respinCellsController is null)
        {
            return;
        }

        for (var i = 0; i < payLinesToExplode.Count; i++)
        {
            respinCellsController.PlayWinLine(payLinesToExplode[i]);
        }

        respinCellsController.FillBlock();
    }

    public override IEnumerator NextFrame()
    {
        while (true)
        {
            _remaining -= Time.DeltaTime;
            if (_remaining <= 0f)
            {
                break;
            }

            yield return null;
        }

        OnFinish();
    }
}
