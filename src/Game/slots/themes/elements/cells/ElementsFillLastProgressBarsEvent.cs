namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>The start of free spins on the progress cells: the server's balance shows and the element's column fills before the announcement.</summary>
public sealed class ElementsFillLastProgressBarsEvent(ElementsRespinCellsController? respinCellsController) : GameEvent
{
    public override void StartEvent()
    {
        OnStart();
        respinCellsController?.UpdateProgressBars();
    }

    public override IEnumerator NextFrame()
    {
        while (respinCellsController is not null && !respinCellsController.AllBlocksAreFilled())
        {
            yield return null;
        }

        OnFinish();
    }
}
