using R3;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A reel group that keeps the last two reels turning longer and faster when the first three could complete a bonus or free-spin trigger.</summary>
public class IntrigueReelGroup : ReelGroup
{
    private static readonly float[] IntrigueDurations = [2500f, 2800f, 3100f, 5000f, 8000f];
    private static readonly float[] OnlyLastDurations = [1500f, 1800f, 2100f, 2500f, 7000f];
    private static readonly int[] BonusIcons = [IconIds.BONUS_ICONS];
    private static readonly int[] ScatterIcons = [IconIds.FREESPINS_ICONS];

    private readonly Action<IReelStripe> _enableFirst;
    private readonly Action<IReelStripe> _enableSecond;
    private IDisposable? _stateSubscription;
    private bool _hasIntrigue;

    public IntrigueReelGroup()
    {
        _enableFirst = EnableFirstReelIntrigue;
        _enableSecond = EnableSecondReelIntrigue;
    }

    /// <summary>Only the last reel gets the intrigue speed and highlight, with the shorter durations; a per-machine setting.</summary>
    public bool OnlyLast { get; set; }

    /// <summary>An intrigue was set up for the current spin.</summary>
    public bool HasIntrigue => _hasIntrigue;

    /// <inheritdoc/>
    public override void StartSpin()
    {
        base.StartSpin();
        _hasIntrigue = false;
    }

    /// <inheritdoc/>
    public override void Stop() => QuickStop(skipLocked: false);

    /// <inheritdoc/>
    public override void SetCombination(int[,]? combination)
    {
        base.SetCombination(combination);
        if (combination is not null)
        {
            CheckForIntrigue(combination);
        }
    }

    /// <summary>Intrigue runs on regular spins only; themes may narrow it.</summary>
    public virtual bool IntrigueIsAvailable() => GlobalSlotMachineState.IsRegularSpin;

    /// <summary>Sets up the intrigue when two or more bonus or free-spin icons lie on the first three reels.</summary>
    public void CheckForIntrigue(int[,] icons)
    {
        if (!IntrigueIsAvailable())
        {
            return;
        }

        var firstReelsCells = 3 * icons.GetLength(1);
        if (CheckAllIcons(icons, BonusIcons, firstReelsCells) > 1 || CheckAllIcons(icons, ScatterIcons, firstReelsCells) > 1)
        {
            AddIntrigue();
        }
    }

    /// <summary>Counts the cells holding one of the ids among the first <paramref name="total"/> cells, reel by reel, top row first.</summary>
    public static int CheckAllIcons(int[,] icons, int[] iconTypes, int total)
    {
        ArgumentNullException.ThrowIfNull(icons);
        ArgumentNullException.ThrowIfNull(iconTypes);
        var count = 0;
        var seen = 0;
        var rows = icons.GetLength(1);
        for (var reel = 0; reel < icons.GetLength(0); reel++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (seen++ >= total)
                {
                    return count;
                }

                if (Array.IndexOf(iconTypes, icons[reel, row]) >= 0)
                {
                    count++;
                }
            }
        }

        return count;
    }

    /// <summary>Stretches the last two reels and arms the speed-up of each as the reel before it begins to stop.</summary>
    public void AddIntrigue()
    {
        _hasIntrigue = true;
        var durations = OnlyLast ? OnlyLastDurations : IntrigueDurations;
        var count = ReelStripes.Count;
        if (count < 3)
        {
            return;
        }

        var first = GetReelStripeById(count - 3);
        var second = GetReelStripeById(count - 2);
        if (first is not null)
        {
            first.OnStateChanged -= _enableFirst;
            first.OnStateChanged += _enableFirst;
        }

        if (second is not null)
        {
            second.OnStateChanged -= _enableSecond;
            second.OnStateChanged += _enableSecond;
        }

        for (var i = count - 2; i < count; i++)
        {
            ReelStripes[i].SpinDuration = durations[Math.Min(i, durations.Length - 1)] / 1000f;
        }
    }

    protected override void Start()
    {
        base.Start();
        _stateSubscription = RXReelGroupState.Subscribe(this, static (state, group) => group.RemoveIntrigueHandlers(state));
    }

    protected override void OnDestroy()
    {
        _stateSubscription?.Dispose();
        _stateSubscription = null;
        base.OnDestroy();
    }

    private void EnableFirstReelIntrigue(IReelStripe stripe)
    {
        if (OnlyLast || !IsFreshStop(stripe))
        {
            return;
        }

        if (GetReelStripeById(ReelStripes.Count - 2) is IntrigueReelStripe { IsIntrigued: false } next)
        {
            next.StartIntrigue();
            Log.Info("[IntrigueReelGroup] Start Intrigue on reel 4 with ID " + next.ReelId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private void EnableSecondReelIntrigue(IReelStripe stripe)
    {
        if (!IsFreshStop(stripe))
        {
            return;
        }

        (stripe as IntrigueReelStripe)?.HideIntrigueHighlight(false);
        if (GetReelStripeById(ReelStripes.Count - 1) is IntrigueReelStripe { IsIntrigued: false } next)
        {
            next.StartIntrigue();
            Log.Info("[IntrigueReelGroup] Start Intrigue on reel 5 with ID " + next.ReelId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private bool IsFreshStop(IReelStripe stripe) =>
        _hasIntrigue && stripe.State == ReelStripeState.Stopping && stripe is ReelStripe { IsQuickStop: false };

    private void RemoveIntrigueHandlers(ReelGroupState state)
    {
        if (state != ReelGroupState.Idle)
        {
            return;
        }

        var count = ReelStripes.Count;
        if (GetReelStripeById(count - 3) is { } first)
        {
            first.OnStateChanged -= _enableFirst;
        }

        if (GetReelStripeById(count - 2) is { } second)
        {
            second.OnStateChanged -= _enableSecond;
        }
    }
}
