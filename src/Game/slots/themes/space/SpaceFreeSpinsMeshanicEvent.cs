using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Space;

/// <summary>
/// The free-spin change of the Space machine: the cells that are wild in the second step and were not in the first turn
/// into the wild one after the other, a tenth of a second apart, in a random order. The event lasts a second; later
/// cells finish after it.
/// </summary>
public sealed class SpaceFreeSpinsMeshanicEvent : GameEvent
{
    /// <summary>Rows of a column.</summary>
    public const int ReelsInRowAmount = SpaceGraphicsDrawer.ReelsInRowAmount;

    /// <summary>Seconds between two cells' changes.</summary>
    public const float StepSeconds = 0.1f;

    private readonly SpinSteps.SpinStep _stepOne;
    private readonly SpinSteps.SpinStep _stepTwo;
    private readonly List<IconPosition> _iconsToChange = [];
    private readonly SpaceGraphicsDrawer? _drawer;
    private readonly SpaceIconsData? _iconsData;
    private float _animationTotalTime = 1f;

    public SpaceFreeSpinsMeshanicEvent(SpinSteps.SpinStep stepOne, SpinSteps.SpinStep stepTwo, SpaceIconsData? iconsData)
    {
        ArgumentNullException.ThrowIfNull(stepOne);
        ArgumentNullException.ThrowIfNull(stepTwo);
        _stepOne = stepOne;
        _stepTwo = stepTwo;
        _iconsData = iconsData;
        _drawer = GraphicsDrawerBase.Current as SpaceGraphicsDrawer;
    }

    /// <summary>The cells that turn wild, in the order they turn.</summary>
    public IReadOnlyList<IconPosition> IconsToChange => _iconsToChange;

    public override void StartEvent()
    {
        base.StartEvent();
        var slot = SlotBase.Instance;
        int reels = slot?.ReelCount ?? 5, rows = slot?.IconCount ?? 3;
        for (var reel = 0; reel < reels; reel++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (Cell(_stepTwo, reel, row) == IconIds.WILD_ICON && Cell(_stepOne, reel, row) is { } before && before != IconIds.WILD_ICON)
                {
                    _iconsToChange.Add(new IconPosition(reel, row));
                }
            }
        }

        ListExtentions.Shuffle(_iconsToChange);
        if (_drawer is null)
        {
            return;
        }

        for (var k = 0; k < _iconsToChange.Count; k++)
        {
            var cell = _iconsToChange[k];
            if (_drawer.GetAnimatedReel(cell.ReelId, cell.IconId + 1)?.GetCentralIcon() is SpaceIcon icon)
            {
                Tween.DelayedCall(k * StepSeconds, () => icon.StartAnimateSequence(_iconsData?.ChangeFrames(icon.IconId, IconIds.WILD_ICON) ?? [], IconIds.WILD_ICON)).SetLink(icon);
            }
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

    private static int? Cell(SpinSteps.SpinStep step, int reel, int row) =>
        reel < step.Reels.Count && step.Reels[reel] is { } column && row < column.Count ? column[row] : null;
}
