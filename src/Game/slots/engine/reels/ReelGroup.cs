using R3;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>Starts and stops the machine's reels together and knows when all of them are at rest.</summary>
public class ReelGroup : Component, IReelGroup
{
    private static readonly float[] DefaultDurations = [1500f, 2000f, 2500f, 3000f, 3400f, 4500f, 5250f];

    private readonly Action<IReelStripe> _stripeStateChanged;
    private readonly Action<int> _bonusLanding;
    private readonly Action<int> _scatterLanding;
    private readonly List<ReelStripe> _found = [];
    private ReelGroupState _state;
    private List<float> _durations = [];

    public ReelGroup()
    {
        _stripeStateChanged = StripeStateChangedHandler;
        _bonusLanding = OnActivateMainBonusSound;
        _scatterLanding = OnActivateMainScetterSound;
    }

    /// <summary>The reels in reel order.</summary>
    public List<ReelStripe> ReelStripes { get; } = [];

    /// <summary>Every state change.</summary>
    public ReactiveProperty<ReelGroupState> RXReelGroupState { get; } = new(ReelGroupState.Idle);

    /// <summary>Filler strips of the slot.</summary>
    public RealReelsManager? RealReelsManager { get; private set; }

    /// <summary>Name of the slot whose "Reels/" resource feeds the fillers.</summary>
    public string SlotName { get; set; } = string.Empty;

    /// <summary>The last answer's grid, reel first, row 0 the top row.</summary>
    public int[,]? Combination { get; private set; }

    /// <inheritdoc/>
    public ReelGroupState State
    {
        get => _state;
        set
        {
            if (_state == value)
            {
                return;
            }

            RXReelGroupState.Value = value;
            _state = value;
            Log.Info("[ReelGroup] State = " + value.ToString());
        }
    }

    /// <inheritdoc/>
    public virtual void StartSpin()
    {
        if (_state == ReelGroupState.Spinning)
        {
            return;
        }

        EnsureStarted();
        ResetSpinDurations();
        State = ReelGroupState.Spinning;
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (!ReelStripes[i].IsLocked)
            {
                StartStripe(i);
            }
        }
    }

    /// <inheritdoc/>
    public virtual void Stop() => QuickStop(skipLocked: true);

    /// <summary>Quick stop in list order; the first reel that brings a bonus icon, and the first that brings a free-spin icon, sound its landing.</summary>
    protected void QuickStop(bool skipLocked)
    {
        var bonusPlaced = false;
        var scatterPlaced = false;
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            var reel = ReelStripes[i];
            if (skipLocked && reel.IsLocked)
            {
                continue;
            }

            reel.OnReelBeginStopping = null;
            if (reel.State != ReelStripeState.Spinning)
            {
                continue;
            }

            reel.StopSpin();
            if (!bonusPlaced && reel.HasBonusIconOnReel())
            {
                bonusPlaced = true;
                reel.OnReelBeginStopping += _bonusLanding;
            }

            if (!scatterPlaced && reel.HasScatterIconOnReel())
            {
                scatterPlaced = true;
                reel.OnReelBeginStopping += _scatterLanding;
            }
        }
    }

    /// <summary>Landing sound of the bonus icon on a quick-stopped reel, numbered by the bonus icons landed so far.</summary>
    public void OnActivateMainBonusSound(int reelId)
    {
        if (GetReelStripeById(reelId) is { } reel)
        {
            reel.OnReelBeginStopping = null;
        }

        SlotSoundController.Instance?.PlayBonusSound(ReelStripe.GetAmountAppearsBonuses(), false);
    }

    /// <summary>Landing sound of the free-spin icon on a quick-stopped reel, numbered by the free-spin icons landed so far.</summary>
    public void OnActivateMainScetterSound(int reelId)
    {
        if (GetReelStripeById(reelId) is { } reel)
        {
            reel.OnReelBeginStopping = null;
        }

        SlotSoundController.Instance?.PlayScatterSound(ReelStripe.GetAmountAppearsScatters(), false);
    }

    /// <summary>Hands one reel its result, the answer's rows top first.</summary>
    public virtual void StopStripe(int index, List<int> combination)
    {
        ArgumentNullException.ThrowIfNull(combination);
        if (index >= 0 && index < ReelStripes.Count)
        {
            ReelStripes[index].LoadIcons(combination[2], combination[1], combination[0]);
        }
    }

    /// <summary>What the reels were last given to show, one list per reel with its rows from the top.</summary>
    public virtual List<List<int>> ShownColumns()
    {
        var shown = new List<List<int>>(ReelStripes.Count);
        for (var r = 0; r < ReelStripes.Count; r++)
        {
            var display = ReelStripes[r].IconsToDisplay;
            shown.Add([display[2], display[1], display[0]]);
        }

        return shown;
    }

    /// <summary>Rebuilds the reel list from the reels under the group's object.</summary>
    public void SetStripes()
    {
        _found.Clear();
        GameObject.GetComponentsInChildren(_found, true);
        ReelStripes.Clear();
        ReelStripes.AddRange(_found);
        _found.Clear();
    }

    /// <inheritdoc/>
    public virtual void SetCombination(int[,]? combination) => Combination = combination;

    /// <inheritdoc/>
    public void Reset(bool clear)
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            ReelStripes[i].IconsToLoad.Clear();
        }
    }

    /// <summary>True when every reel is at rest.</summary>
    public bool IsAllStripesIdle()
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i].State != ReelStripeState.Idle)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The reel with that id, or null.</summary>
    public ReelStripe? GetReelStripeById(int id)
    {
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i].ReelId == id)
            {
                return ReelStripes[i];
            }
        }

        return null;
    }

    /// <summary>Spin durations of the reels in milliseconds, reel i at entry i.</summary>
    public virtual List<float> GetDurations() => [.. DefaultDurations];

    protected override void Start() => EnsureStarted();

    protected virtual void StartStripe(int index)
    {
        if (index >= ReelStripes.Count)
        {
            return;
        }

        var reel = ReelStripes[index];
        reel.OnStateChanged -= _stripeStateChanged;
        reel.OnStateChanged += _stripeStateChanged;
        reel.StartSpin(false);
    }

    protected virtual void ResetSpinDurations()
    {
        for (var i = 0; i < ReelStripes.Count && i < _durations.Count; i++)
        {
            ReelStripes[i].SpinDuration = _durations[i] / 1000f;
        }
    }

    protected virtual void StripeStateChangedHandler(IReelStripe stripe)
    {
        if (stripe.State == ReelStripeState.Idle)
        {
            stripe.OnStateChanged -= _stripeStateChanged;
        }

        if (IsAllStripesIdle())
        {
            State = ReelGroupState.Idle;
            RealReelsManager?.ResetState(ReelType.Regular);
        }
    }

    protected virtual void SetRealReelsManager()
    {
        var path = "Reels/" + SlotName;
        var text = Resources.LoadText(path);
        if (text is null)
        {
            Log.Error("[ReelGroup] No reel strips at " + path);
            return;
        }

        RealReelsManager = new RealReelsManager(text);
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            ReelStripes[i].RealReelsManager = RealReelsManager;
        }
    }

    /// <summary>Takes the durations and the filler strips once.</summary>
    protected void EnsureStarted()
    {
        if (_durations.Count > 0)
        {
            return;
        }

        _durations = GetDurations();
        SetRealReelsManager();
    }
}
