using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// The present pick before the Xmas free spins: the picked present shows the free spins the server granted, the two
/// others the pay table's other free-spin counts; once the pick has closed the free-spin look comes on and the event
/// ends. A pay table with fewer than two other counts, or a machine without the pick, begins the free spins at once.
/// </summary>
public sealed class XmasFreeSpinEvent : GameEvent
{
    private readonly int _freeSpinsCount;
    private readonly List<int> _allValues = [];
    private readonly Action<long> _hide;
    private bool _shown;

    public XmasFreeSpinEvent(int freeSpinsCount)
    {
        _freeSpinsCount = freeSpinsCount;
        _hide = static _ => XmasPresentSelector.Instance?.Hide();
        var table = ModelContainer.Instance?.Slot.Paytable;
        var row = table?.Find(item => item?.icon == IconIds.FREESPINS_ICONS);
        foreach (var value in row?.multipliers ?? [])
        {
            if (value != 0 && value != freeSpinsCount)
            {
                _allValues.Add(value);
            }
        }
    }

    /// <summary>The counts the two other presents may show, from the pay table's free-spin row.</summary>
    public IReadOnlyList<int> AllValues => _allValues;

    /// <summary>The pick was shown.</summary>
    public bool PickShown => _shown;

    public override void StartEvent()
    {
        base.StartEvent();
        if (XmasPresentSelector.Instance is not { } selector)
        {
            return;
        }

        if (_allValues.Count < 2)
        {
            Log.Warning("[XmasFreeSpinEvent] The pay table has too few other free-spin counts for the presents; the free spins begin at once");
            return;
        }

        _shown = true;
        selector.Show(_freeSpinsCount, _allValues[0], _allValues[1], _hide);
    }

    public override IEnumerator NextFrame()
    {
        yield return null;
        while (_shown && XmasPresentSelector.Instance is { IsActive: true })
        {
            yield return null;
        }

        FreeSpinSystem.Instance?.FsBegin();
        OnFinish();
    }
}
