using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// One base-game step of the Space machine: every cell of the previous step's winning lines changes, once, from its
/// icon into the icon the new step holds there, all in the same frame. The event lasts a second and does not wait for
/// the changes. Made right after the slot model has moved to the new step.
/// </summary>
public sealed class SpaceGeneralMeshanicEvent : GameEvent
{
    private readonly List<Payline> _paylinesToExplode;
    private readonly HashSet<SpaceReelStripe> _reelsToChange = [];
    private readonly List<List<int>> _reels = [];
    private readonly SpaceGraphicsDrawer? _drawer;
    private readonly SpaceIconsData? _iconsData;
    private float _animationTotalTime = 1f;

    public SpaceGeneralMeshanicEvent(List<Payline> paylinesToExplode, SpaceIconsData? iconsData)
    {
        ArgumentNullException.ThrowIfNull(paylinesToExplode);
        _paylinesToExplode = paylinesToExplode;
        _iconsData = iconsData;
        _drawer = GraphicsDrawerBase.Current as SpaceGraphicsDrawer;
        if (ModelContainer.Instance?.Slot?.SpinSteps.CurrentStep is { } step)
        {
            foreach (var reel in step.Reels)
            {
                _reels.Add([.. reel]);
            }
        }
    }

    /// <summary>The reels that change, each once.</summary>
    public IReadOnlyCollection<SpaceReelStripe> ReelsToChange => _reelsToChange;

    /// <summary>The grid of the new step, per column, rows from the top.</summary>
    public IReadOnlyList<List<int>> Reels => _reels;

    public override void StartEvent()
    {
        base.StartEvent();
        if (_drawer is null)
        {
            return;
        }

        foreach (var line in _paylinesToExplode)
        {
            var positions = line.positions;
            for (var j = 0; positions is not null && j < positions.Count && j < line.iconsCount; j++)
            {
                if (_drawer.GetAnimatedReel(j, positions[j]) is { } reel)
                {
                    _reelsToChange.Add(reel);
                }
            }
        }

        foreach (var reel in _reelsToChange)
        {
            if (reel.GetCentralIcon() is not SpaceIcon icon || reel.RowId >= _reels.Count || reel.LineId >= _reels[reel.RowId].Count)
            {
                continue;
            }

            var newId = _reels[reel.RowId][reel.LineId];
            icon.StartAnimateSequence(_iconsData?.ChangeFrames(icon.IconId, newId) ?? [], newId);
        }
    }

    public override IEnumerator NextFrame()
    {
        while (_animationTotalTime > 0f)
        {
            _animationTotalTime -= Time.DeltaTime;
            yield return null;
        }

        OnFinish();
    }
}
