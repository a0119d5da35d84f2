using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>
/// The Vampire machine. After a winning base-game spin the arrows beside the reels point at them for 2.5 s (a further
/// win starts the time again); in free spins the high symbols 1, 2 and 3 wear the wild mark once the reels stop.
/// Free spins open with the popup that carries their count. Its bonus game is the crypt, a scene of its own.
/// </summary>
public sealed class VampireSlot : SlotBase
{
    /// <summary>Seconds the arrows stay after a win.</summary>
    public const float ShowArrowsTime = 2.5f;

    // The visible rows of a reel's list, bottom to top.
    private const int FirstVisibleCell = 1;
    private const int LastVisibleCell = 3;

    private readonly Action _showArrows;
    private readonly Action _markWilds;
    private bool _isShowing;
    private float _currentTime;

    public VampireSlot()
    {
        IsFreeSpinPopup = true;
        _showArrows = ShowArrows;
        _markWilds = MarkWilds;
    }

    /// <summary>The arrows beside the reels.</summary>
    public GameObject? Arrows { get; set; }

    /// <summary>The arrows are shown.</summary>
    public bool IsShowingArrows => _isShowing;

    /// <summary>Seconds the arrows still stay.</summary>
    public float ArrowsTimeLeft => _currentTime;

    /// <summary>Whether a symbol wears the wild mark in free spins.</summary>
    public static bool TakesWildMark(int iconId) => iconId is >= 1 and <= 3;

    public override void HighlightWinlines(long totalWin)
    {
        if (!GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_showArrows));
        }

        base.HighlightWinlines(totalWin);
    }

    public override void SpinLogic()
    {
        base.SpinLogic();
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            GameEventsSystem.AddEvent(new ActionEvent(_markWilds));
        }
    }

    /// <summary>Shows the arrows for 2.5 s; while they show, the time starts again.</summary>
    public void ShowArrows()
    {
        _currentTime = ShowArrowsTime;
        if (_isShowing)
        {
            return;
        }

        _isShowing = true;
        Arrows?.SetActive(true);
    }

    protected override void Update()
    {
        base.Update();
        if (!_isShowing)
        {
            return;
        }

        _currentTime -= Time.DeltaTime;
        if (_currentTime <= 0f)
        {
            _currentTime = 0f;
            _isShowing = false;
            Arrows?.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        Arrows = null;
        base.OnDestroy();
    }

    // Every visible cell of every reel: the high symbols put the mark on, the others take it off.
    private void MarkWilds()
    {
        if ((ReelGroup ?? GraphicsDrawerBase.Current?.ReelGroup) is not { } group)
        {
            return;
        }

        for (var r = 0; r < group.ReelStripes.Count; r++)
        {
            var icons = group.ReelStripes[r].Icons;
            for (var i = FirstVisibleCell; i <= LastVisibleCell && i < icons.Count; i++)
            {
                if (icons[i] is VampireIcon icon)
                {
                    icon.SetWildMark(TakesWildMark(icon.IconId));
                }
            }
        }
    }
}
