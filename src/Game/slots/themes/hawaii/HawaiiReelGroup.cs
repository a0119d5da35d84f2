using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Hawaii;

/// <summary>
/// The Hawaii reel set. It drops its reels instead of spinning them: once every reel has fallen empty and holds its
/// answer, the new icons rise row by row, each step starting at the middle reel and spreading outwards, and then the
/// trades the slot computed carry every wild to its true cell; only then do the reels stop. In free spins it holds the
/// sticky wilds' cells in place through the drop and locks the spin's wilds once the reels have stopped.
/// </summary>
public sealed class HawaiiReelGroup : IntrigueReelGroup
{
    public const int ReelsCount = 5;
    public const int IconsCount = 3;

    /// <summary>The middle reel, where every step of the rise begins.</summary>
    public const int StartReels = 2;

    /// <summary>The sound of a wild on its way to its cell.</summary>
    public const string WildMoveSound = "icon_wild_move";

    /// <summary>The drop's sounds, one drawn at every spin.</summary>
    public static readonly IReadOnlyList<string> SpinRollSounds = ["spin_roll_1", "spin_roll_2", "spin_roll_3"];

    /// <summary>Seconds from the end of the rise to the trades' start.</summary>
    public const float TradeDelay = 0.5f;

    /// <summary>Seconds into the trades at which the icons move.</summary>
    public const float TradeStart = 1f;

    /// <summary>Seconds an icon takes to its new cell.</summary>
    public const float TradeMove = 0.5f;

    private const float SoundVolume = 0.5f;

    private readonly List<IconPosition> _lockedIcons = [];
    private readonly Action _finishRise;
    private readonly Action _endSpin;
    private Sequence? _startAfter;
    private Sequence? _trades;
    private int _countCompleteReel;
    private int _countShowLines;
    private int _countEndComplete;
    private int _countSkipped;
    private bool _rising;
    private bool _skipAsked;
    private bool _skipped;
    private bool _tradesStarted;

    public HawaiiReelGroup()
    {
        _finishRise = FinishRise;
        _endSpin = EndSpin;
    }

    /// <summary>Seconds of the first rise.</summary>
    public float TimeAppearanceFirstLine { get; set; } = 0.75f;

    /// <summary>Seconds of the second and third rise.</summary>
    public float TimeAppearanceNextLine { get; set; } = 0.35f;

    /// <summary>Pause between the reel pairs of the first step.</summary>
    public float TimeSleepFirstLine { get; set; } = 0.3f;

    /// <summary>Pause between the reel pairs of the later steps; none starts them together.</summary>
    public float TimeSleepNextLine { get; set; }

    /// <summary>Seconds of the bounce's rise.</summary>
    public float TimeUpIcons { get; set; } = 0.1f;

    /// <summary>Seconds of the bounce's fall back.</summary>
    public float TimeDownIcons { get; set; } = 0.1f;

    /// <summary>Bounce height a row, in thirds of a cell.</summary>
    public float Jump { get; set; } = 0.25f;

    /// <summary>The trades of the current spin, or none.</summary>
    public List<HawaiiSwapWild>? SwapObject { get; set; }

    /// <summary>The server's grid (reel first, row 0 the top) the trades end on; without one the rise's icons stay.</summary>
    public IReadOnlyList<IReadOnlyList<int>>? FinalGrid { get; set; }

    /// <summary>Lock <see cref="BlockWildIconsFreeSpin"/> once every reel has stopped.</summary>
    public bool BlockWildsAfterSpin { get; set; }

    /// <summary>The cells to lock once every reel has stopped.</summary>
    public List<IconPosition> BlockWildIconsFreeSpin { get; } = [];

    /// <summary>The cells held now, in the order they were locked.</summary>
    public IReadOnlyList<IconPosition> LockedIcons => _lockedIcons;

    /// <summary>The icons are rising (or have risen) into the window this spin.</summary>
    public bool IsRising => _rising;

    /// <summary>The trades of this spin have begun.</summary>
    public bool TradesStarted => _tradesStarted;

    /// <summary>The reels dropped: hop and fall, with one of the drop's sounds.</summary>
    public override void StartSpin()
    {
        if (State == ReelGroupState.Spinning)
        {
            return;
        }

        _startAfter?.Kill();
        _trades?.Kill();
        _countCompleteReel = 0;
        _countShowLines = 0;
        _countEndComplete = 0;
        _countSkipped = 0;
        _rising = false;
        _skipAsked = false;
        _skipped = false;
        _tradesStarted = false;
        base.StartSpin();
        SlotSoundController.Instance?.PlayAdditionalSound(SpinRollSounds[EngineRuntime.Current.Random.Range(0, SpinRollSounds.Count)], 0f, SoundVolume, SlotSoundController.MaxVolume);
    }

    /// <summary>A quick stop skips the rise; during the fall it is kept for the rise.</summary>
    public override void Stop() => SkipSlots();

    /// <summary>No intrigue: the reels do not spin.</summary>
    public override bool IntrigueIsAvailable() => false;

    /// <summary>Skips the rise of every reel (at once, or when the rise begins); the trades still play.</summary>
    public bool SkipSlots()
    {
        if (!_rising)
        {
            _skipAsked = true;
            return true;
        }

        if (_skipped || _tradesStarted)
        {
            return true;
        }

        _skipped = true;
        _startAfter?.Kill();
        _startAfter = null;
        _countSkipped = 0;
        var reels = Reels();
        for (var i = 0; i < reels.Count; i++)
        {
            reels[i].SkipSpin();
        }

        return true;
    }

    /// <summary>Every reel has fallen empty and holds its answer.</summary>
    public bool IsAllStripesDoingAvalanche()
    {
        var reels = Reels();
        for (var i = 0; i < reels.Count; i++)
        {
            if (reels[i].Avalanche != AvalancheState.DoingAvalanche)
            {
                return false;
            }
        }

        return reels.Count > 0;
    }

    /// <summary>Every reel holds cells.</summary>
    public bool IsIconsSizeNotZero()
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i].Icons.Count == 0)
            {
                return false;
            }
        }

        return ReelStripes.Count > 0;
    }

    /// <summary>Holds the cell of a row (0 the top) on a reel in place through the next drop.</summary>
    public void LockIcon(int reel, int row)
    {
        if (Cell(reel, row) is not { } cell || cell.IsHeld)
        {
            return;
        }

        cell.LockIcon();
        _lockedIcons.Add(new IconPosition(reel, row));
    }

    /// <summary>Lets every held cell go.</summary>
    public void UnlockIcons()
    {
        for (var i = 0; i < _lockedIcons.Count; i++)
        {
            Cell(_lockedIcons[i].ReelId, _lockedIcons[i].IconId)?.UnlockIcon();
        }

        _lockedIcons.Clear();
    }

    /// <summary>The cell of a row (0 the top) on a reel, or null.</summary>
    public HawaiiIcon? Cell(int reel, int row) =>
        reel >= 0 && reel < ReelStripes.Count && ReelStripes[reel] is HawaiiReelStripe stripe ? stripe.CellAt(row) : null;

    /// <summary>The extra sound of a wild moving.</summary>
    public static void PlayWildMoveSound() => SlotSoundController.Instance?.PlayAdditionalSound(WildMoveSound, 0f, SoundVolume, SlotSoundController.MaxVolume);

    /// <summary>A reel has fallen empty with its answer: once all have, the ids go to the cells and the rise begins.</summary>
    public void ReelEmptied()
    {
        if (_rising || !IsAllStripesDoingAvalanche())
        {
            return;
        }

        _rising = true;
        var reels = Reels();
        for (var i = 0; i < reels.Count; i++)
        {
            reels[i].PrepareRise();
        }

        if (_skipAsked)
        {
            SkipSlots();
            return;
        }

        StartAfterDelay(0);
    }

    /// <summary>A reel has shown a step; once all have, the next step starts, or after the last the trades.</summary>
    public void StepShown(bool isEnd)
    {
        if (_skipped || ++_countCompleteReel < Reels().Count)
        {
            return;
        }

        _countCompleteReel = 0;
        if (!isEnd)
        {
            _countShowLines++;
            StartAfterDelay(_countShowLines);
            return;
        }

        _countShowLines = 0;
        FinishRise();
    }

    /// <summary>A reel's skipped rise is home; once all are, the trades follow.</summary>
    public void SkipShown()
    {
        if (++_countSkipped >= Reels().Count)
        {
            _countSkipped = 0;
            FinishRise();
        }
    }

    /// <summary>A reel has stopped; once all have, the spin's sticky wilds lock with a short wait.</summary>
    public void ReelStopped()
    {
        if (++_countEndComplete < Reels().Count)
        {
            return;
        }

        _countEndComplete = 0;
        if (!BlockWildsAfterSpin)
        {
            return;
        }

        for (var i = 0; i < BlockWildIconsFreeSpin.Count; i++)
        {
            LockIcon(BlockWildIconsFreeSpin[i].ReelId, BlockWildIconsFreeSpin[i].IconId);
        }

        GameEventsSystem.AddEvent(new HawaiiLockIconsEvent(HawaiiLockIconsEvent.LockWait));
        BlockWildsAfterSpin = false;
    }

    protected override void Start()
    {
        base.Start();
        var reels = Reels();
        for (var i = 0; i < reels.Count; i++)
        {
            reels[i].Group = this;
        }
    }

    protected override void OnDestroy()
    {
        _startAfter?.Kill();
        _trades?.Kill();
        base.OnDestroy();
    }

    // One step of the rise: the middle reel, then its neighbours, then the outer reels, a pause apart in unscaled time.
    private void StartAfterDelay(int step)
    {
        var pause = step == 0 ? TimeSleepFirstLine : TimeSleepNextLine;
        if (pause <= 0f)
        {
            for (var i = 0; i <= StartReels; i++)
            {
                StepPair(i, step);
            }

            return;
        }

        var sequence = Tween.Sequence();
        for (var i = 0; i <= StartReels; i++)
        {
            var pair = i;
            sequence.InsertCallback(i * pause, () => StepPair(pair, step));
        }

        sequence.SetIgnoreTimeScale().SetLink(this);
        _startAfter = sequence;
    }

    private void StepPair(int offset, int step)
    {
        var reels = Reels();
        if (StartReels - offset >= 0 && StartReels - offset < reels.Count)
        {
            reels[StartReels - offset].MoveIconsTo(step);
        }

        if (offset != 0 && StartReels + offset < reels.Count)
        {
            reels[StartReels + offset].MoveIconsTo(step);
        }
    }

    // The rise is over: the held cells join their reels and the trades play.
    private void FinishRise()
    {
        if (_tradesStarted)
        {
            return;
        }

        _tradesStarted = true;
        UnlockIcons();
        PlayTrades();
    }

    // Every icon whose cell the trades change moves there together, a second after a half-second pause; then the
    // window shows the server's grid and the reels stop.
    private void PlayTrades()
    {
        var moves = HawaiiSwaps.Moves(ShownGrid(), SwapObject, FinalGrid);
        var sequence = Tween.Sequence();
        sequence.AppendInterval(TradeDelay);
        var freeSpins = GlobalSlotMachineState.IsFreeSpinActive.Value;
        for (var i = 0; i < moves.Count; i++)
        {
            var (from, to) = moves[i];
            if (Cell(from.ReelId, from.IconId) is not { } cell || Cell(to.ReelId, to.IconId) is not { } target)
            {
                continue;
            }

            // A moving wild passes over its arrow and over the icon it trades with.
            cell.SetSpriteLayer(HawaiiIcon.HeldOrder + (cell.IconId == IconIds.WILD_ICON ? 3 : 1));
            var targetPosition = target.Transform.Position;
            sequence.Insert(TradeDelay + TradeStart, cell.Transform.TweenMove(targetPosition, TradeMove));
            if (cell.IconId == IconIds.WILD_ICON)
            {
                var start = cell.Transform.Position;
                sequence.InsertCallback(TradeDelay + TradeStart + 0.001f, () =>
                {
                    PlayWildMoveSound();
                    if (freeSpins)
                    {
                        HawaiiWildParticle.Show(cell.Transform.Parent?.Parent ?? Transform, start, targetPosition, cell.GameObject.Layer);
                    }
                });
            }
        }

        sequence.OnComplete(_endSpin).SetLink(this);
        _trades = sequence;
    }

    // The window shows the server's grid where it has one, every cell home and at its usual order; the reels stop.
    private void EndSpin()
    {
        var reels = Reels();
        for (var r = 0; r < reels.Count; r++)
        {
            for (var row = 0; row < IconsCount; row++)
            {
                if (reels[r].CellAt(row) is not { } cell)
                {
                    continue;
                }

                cell.SetSpriteLayer(0);
                if (FinalGrid is { } grid && r < grid.Count && grid[r] is { } column && row < column.Count && cell.IconId != column[row])
                {
                    cell.SetIcon(column[row]);
                }
            }

            reels[r].SnapHome();
        }

        for (var r = 0; r < reels.Count; r++)
        {
            reels[r].EndSpin();
        }
    }

    private List<List<int>> ShownGrid()
    {
        var grid = new List<List<int>>(ReelStripes.Count);
        for (var r = 0; r < ReelStripes.Count; r++)
        {
            var column = new List<int>(IconsCount);
            for (var row = 0; row < IconsCount; row++)
            {
                column.Add(Cell(r, row)?.IconId ?? -1);
            }

            grid.Add(column);
        }

        return grid;
    }

    // The reels as Hawaii reels, gathered again only when the group's list changed.
    private List<HawaiiReelStripe> Reels()
    {
        if (_reels.Count == ReelStripes.Count)
        {
            return _reels;
        }

        _reels.Clear();
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i] is HawaiiReelStripe reel)
            {
                _reels.Add(reel);
            }
        }

        return _reels;
    }

    private readonly List<HawaiiReelStripe> _reels = [];
}
