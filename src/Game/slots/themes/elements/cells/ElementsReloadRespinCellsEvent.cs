using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Elements.Cells;

/// <summary>
/// The end of a spin's mechanic: the cascade is over, and unless free spins go on the progress cells empty 1 s later
/// (at once in the fast game); the event waits until they are empty.
/// </summary>
public sealed class ElementsReloadRespinCellsEvent : GameEvent
{
    private readonly IReadOnlyList<ElementsReelStripe> _reels;
    private readonly ElementsRespinCellsController? _respinCellsController;
    private readonly Action _reloadIfNeeded;

    public ElementsReloadRespinCellsEvent(IReadOnlyList<ElementsReelStripe> reels, ElementsRespinCellsController? respinCellsController)
    {
        _reels = reels;
        _respinCellsController = respinCellsController;
        _reloadIfNeeded = ReloadIfNeeded;
    }

    /// <summary>No free spin is left and no element is set: the cells are emptied.</summary>
    public static bool ReloadIsNeeded() =>
        (ModelContainer.Instance?.Slot.Freespins.Value ?? 0) == 0 && ElementsStateHelper.GetElementsState() == ElementsState.Normal;

    public override void StartEvent()
    {
        OnStart();
        GlobalSlotMachineState.IsRespinActive = false;
        if (_respinCellsController is { } cells)
        {
            Tween.DelayedCall(SlotBase.IsFastGameActivated ? 0f : 1f, _reloadIfNeeded).SetLink(cells);
        }

        for (var i = 0; i < _reels.Count; i++)
        {
            _reels[i].RespinIsOver();
        }
    }

    public override IEnumerator NextFrame()
    {
        if (_respinCellsController is null || !ReloadIsNeeded())
        {
            OnFinish();
            yield break;
        }

        // The delayed reload has to run before the emptied blocks can be waited for.
        yield return null;
        while (!_respinCellsController.AllBlocksAreUnFilled())
        {
            yield return null;
        }

        OnFinish();
    }

    private void ReloadIfNeeded()
    {
        if (ReloadIsNeeded())
        {
            _respinCellsController?.Reload(false);
        }
    }
}
