/*
 * Runs a pick bonus round as a timed state machine over groups of items. Start turns the server's
 * record into config steps, checks that their sum equals the server's total, resets the groups and
 * enters the first state; a mismatch exits straight away. PickNextState does the work of a state
 * and After schedules the one that follows, so each group appears, idles, takes picks, reveals its
 * rest and disappears until the last pick is made or the groups run out. While a group idles no
 * state change is scheduled, and only a tap moves the game on.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>
/// The common pick bonus game: the server's values revealed one tap at a time in the server's order, whatever item is
/// tapped; when a group's picks are used up its other items show the group's remaining values shuffled. No request is
/// sent: the bonus request answered before the stage loaded holds every value. At the end the finish popup shows the
/// total. A record that cannot be staged ends the game at once with the server's total.
/// </summary>
public class BonusGame : AnimatableBase
{
    /// <summary>The shortest wait used between two states.</summary>
    public const float ShortestWait = 0.001f;

    /// <summary>
    /// Not cleared on destruction; Instance hides a dead game through its IsAlive check.
    /// </summary>
    private static BonusGame? _instance;
    private int _picksUsed;
    private int _picksLeft;
    private int _groupPicksUsed;
    private int _groupPicksLeft;
    private BonusGameGroup? _currentGroup;
    /// <summary>
    /// Starts at -1 because ChangeGroup increments before it reads, which makes group 0 the first
    /// one shown.
    /// </summary>
    private int _currentGroupIndex = -1;
    private bool _exited;

    /// <summary>The running pick game, or null.</summary>
    public static BonusGame? Instance => IsAlive(_instance) ? _instance : null;

    public BonusGameConfig Config { get; } = new();

    public BonusGameTiming Timing { get; set; } = new();

    /// <summary>The animator parameter names; found on the game or added with the defaults when it starts.</summary>
    public BonusGameAnimationParameterNames? Names { get; set; }

    /// <summary>Groups in order.</summary>
    public List<BonusGameGroup> ItemGroupList { get; } = [];

    /// <summary>The game's labels.</summary>
    public List<RewardLabel> RewardLabelList { get; } = [];

    /// <summary>The value the finish popup shows.</summary>
    public BonusGameVarPairList TotalWin { get; set; } = new();

    public BonusGameState CurrentState { get; private set; }

    /// <summary>Set by an animation that holds taps back.</summary>
    public bool ClickBlocked { get; set; }

    /// <summary>The server's record did not fit the scene, and the game ended on entry.</summary>
    public bool EndedOnEntry { get; private set; }

    public int PicksUsed => _picksUsed;

    public int PicksLeft => _picksLeft;

    /// <summary>A tap on an item: taken only while the current group idles and taps are not blocked.</summary>
    public void OnItemClick(BonusGameItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        // The state test also drops taps made during a pick's animation, since the state returns
        // to IdlingGroup only when that pick's delay has run out.
        if (ClickBlocked || CurrentState != BonusGameState.IdlingGroup || _currentGroup is null || !_currentGroup.ItemList.Contains(item) || item.Selected)
        {
            return;
        }

        // The state must leave IdlingGroup before Interact runs: Interact may itself move on to
        // IdlingGroup or FinishingGame, and a later InteractingGroup would overwrite that.
        PickNextState(BonusGameState.InteractingGroup);
        Interact(item);
    }

    /// <summary>The state machine's only entry.</summary>
    public void PickNextState(BonusGameState next)
    {
        // State and animator parameters are set before the work of the state, because that work
        // may call this method again; EnteringGame, for example, returns with CurrentState already
        // at AppearingGame.
        CurrentState = next;
        SetStateParameters(next);
        switch (next)
        {
            case BonusGameState.EnteringGame:
                PickNextState(BonusGameState.AppearingGame);
                break;
            case BonusGameState.AppearingGame:
                After(Timing.Appear, BonusGameState.ChangingGroup);
                break;
            case BonusGameState.ChangingGroup:
                ChangeGroup();
                break;
            case BonusGameState.AppearingGroup:
                AppearGroup();
                break;
            case BonusGameState.RevealingGroup:
                RevealGroup();
                break;
            case BonusGameState.DisappearingGroup:
                // The group's two times are added, not compared: 0.5 and 0.2 seconds hide it for
                // 0.7 before ChangingGroup. A current group is certain here, as only RevealGroup
                // leads to this state.
                After(_currentGroup!.Timing.Disappear + _currentGroup.Timing.DisappearDelay, BonusGameState.ChangingGroup);
                break;
            case BonusGameState.DisappearingGame:
                var group = _currentGroup;
                // The last group has its own exit wait, unless its last pick was a Collect; then,
                // as for any other group, the game's usual disappear time applies.
                var wait = group is { IsLastGroup: true } && group.LastPickType != ItemRewardType.Collect ? Timing.ExitGameLastScene : Timing.Disappear;
                After(wait, BonusGameState.ExitingGame);
                break;
            case BonusGameState.FinishingGame:
                // Schedules nothing itself: Interact enters this state on the last pick and then
                // queues RevealingGroup, so the game goes on from there.
                SetOnGameAndGroups(Names!.GameOver, true);
                break;
            case BonusGameState.ExitingGame:
                Exit(TotalWin.Value);
                break;
            default:
                break;
        }
    }

    /// <summary>The game's labels update.</summary>
    public void SetLabels()
    {
        SetTrigger(Names!.LabelUpdate);
        for (var i = 0; i < RewardLabelList.Count; i++)
        {
            RewardLabelList[i].SetValue(this);
        }
    }

    /// <summary>The current group's labels update.</summary>
    public void SetGroupLabels()
    {
        if (_currentGroup is null)
        {
            return;
        }

        _currentGroup.SetTrigger(Names!.LabelUpdate);
        for (var i = 0; i < _currentGroup.RewardLabelList.Count; i++)
        {
            _currentGroup.RewardLabelList[i].SetValue(this);
        }
    }

    /// <summary>The total the server's record pays, as the labels will add it up.</summary>
    public static long StagedTotal(BonusGameConfig config)
    {
        // Only steps marked as picks count. Coins and multipliers are summed apart and joined at
        // the end: coins 100 and 50 with multipliers 2 and 3 give 150 * 5 = 750. A multiplier sum
        // of 0 or 1 leaves the coins as they are. Sums too large for a long throw
        // OverflowException, which Start catches.
        ArgumentNullException.ThrowIfNull(config);
        long coins = 0, multiplier = 0;
        for (var i = 0; i < config.StepList.Count; i++)
        {
            var step = config.StepList[i];
            if (!step.Pick)
            {
                continue;
            }

            if (step.PickType == ItemRewardType.Coins)
            {
                coins = checked(coins + step.Value);
            }
            else if (step.PickType == ItemRewardType.Multiplier)
            {
                multiplier = checked(multiplier + step.Value);
            }
        }

        return multiplier > 1 ? checked(coins * multiplier) : coins;
    }

    protected override void Start()
    {
        _instance = this;
        base.Start();
        Names ??= GetComponent<BonusGameAnimationParameterNames>() ?? GameObject.AddComponent<BonusGameAnimationParameterNames>();
        GreenPreloader.HideGreenPreloader();
        var slot = ModelContainer.Instance?.Slot;
        var record = slot?.BonusGame;
        var totalBet = slot?.TotalBet ?? 0;
        // A missing record or a multiplier that is not finite and positive pays 0. Otherwise a
        // multiplier of 12.5 on a bet of 200 gives 2500; exact halves round to the even number, so
        // 2.5 becomes 2.
        var serverTotal = record is not null && double.IsFinite(record.multiplier) && record.multiplier > 0 ? (long)Math.Round(record.multiplier * totalBet) : 0;
        var itemsPerGroup = new List<int>(ItemGroupList.Count);
        for (var i = 0; i < ItemGroupList.Count; i++)
        {
            itemsPerGroup.Add(ItemGroupList[i].ItemList.Count);
        }

        // -1 stands for a record that cannot be staged. A real total of 0 stays distinct from it
        // and may still match a server total of 0.
        long staged = -1;
        try
        {
            Config.Initialize(record, totalBet, ItemGroupList.Count, g => g < ItemGroupList.Count && ItemGroupList[g].MultipliersOnly);
            staged = Config.FitsScene(itemsPerGroup) ? StagedTotal(Config) : -1;
        }
        catch (OverflowException)
        {
            // Overflow while the steps are built or summed is treated like a record that does not
            // fit, so the game ends with the server's total instead of failing in Start.
            staged = -1;
        }

        if (staged < 0 || staged != serverTotal)
        {
            // A record the scene cannot stage must not leave the player before items that do nothing.
            Log.Warning("[BonusGame] The bonus record does not fit the pick game; it ends at once");
            // Set before Exit so that the flag already holds when the finish popup is requested.
            // The return skips the whole group setup below.
            EndedOnEntry = true;
            Exit(serverTotal);
            return;
        }

        _picksLeft = Config.PicksInGame;
        var names = Names;
        // -1 means nothing has been picked yet, since 0 is a valid item index.
        SetInteger(names.LastSelectedIndex, -1);
        SetInteger(names.PicksUsed, 0);
        SetInteger(names.PicksLeft, Config.PicksInGame);
        SetInteger(names.GroupPicksUsed, -1);
        SetInteger(names.GroupPicksLeft, -1);
        for (var i = 0; i < ItemGroupList.Count; i++)
        {
            var group = ItemGroupList[i];
            group.GroupId = i;
            group.IsFirst = i == 0;
            // Groups beyond the record's list of picks get 0 rather than an index error.
            group.SetInteger(names.GroupPicksLeft, i < Config.PicksInGroups.Count ? Config.PicksInGroups[i] : 0);
            group.SetInteger(names.GroupPicksUsed, 0);
            group.SetInteger(names.LastSelectedType, -1);
            group.SetInteger(names.LastSelectedIndex, -1);
            group.SetInteger(names.GroupState, 0);
            group.SetCollidersState(false);
            for (var j = 0; j < group.ItemList.Count; j++)
            {
                group.ItemList[j].Initialize(group);
                group.ItemList[j].Index = j;
                group.ItemList[j].ResetItem();
            }

            // Hidden only after its parameters and items are set; AppearGroup activates it when
            // its turn comes.
            group.GameObject.SetActive(false);
        }

        for (var i = 0; i < RewardLabelList.Count; i++)
        {
            RewardLabelList[i].Clear();
        }

        PickNextState(BonusGameState.EnteringGame);
    }

    private void ChangeGroup()
    {
        if (_currentGroup is not null)
        {
            // Only the animator parameters learn of ExitingGroup; CurrentState stays
            // ChangingGroup. It runs before the index moves, so it reaches the outgoing group.
            SetGroupState(BonusGameState.ExitingGroup);
        }

        // After the game's last pick no further group is opened, even if some remain, and the
        // current one stays active while the game disappears.
        if (_currentGroup is not null && _currentGroup.IsLastPickInGame)
        {
            SetCurrentGroupParameter();
            After(Timing.DisappearDelay + ShortestWait, BonusGameState.DisappearingGame);
            return;
        }

        _currentGroup?.GameObject.SetActive(false);
        _currentGroupIndex++;
        // Ends at whichever is smaller, the scene's groups or the record's. _currentGroup keeps
        // the last group played, because the DisappearingGame state reads it to choose its wait.
        if (_currentGroupIndex >= ItemGroupList.Count || _currentGroupIndex >= Config.GroupsNumber)
        {
            After(ShortestWait, BonusGameState.DisappearingGame);
            return;
        }

        _currentGroup = ItemGroupList[_currentGroupIndex];
        SetCurrentGroupParameter();
        After(ShortestWait, BonusGameState.AppearingGroup);
    }

    private void AppearGroup()
    {
        var group = _currentGroup!;
        // Called once for each group, before its first pick, to move the config on together with
        // _currentGroupIndex.
        Config.NextGroup();
        _groupPicksUsed = 0;
        _groupPicksLeft = group.GroupId < Config.PicksInGroups.Count ? Config.PicksInGroups[group.GroupId] : 0;
        group.SetTrigger(Names!.LabelReset);
        group.Activate();
        After(MathF.Max(Timing.Appear, group.Timing.Appear), BonusGameState.IdlingGroup);
    }

    private void Interact(BonusGameItem item)
    {
        var group = _currentGroup!;
        var step = Config.SetNextPick();
        // With no step left to hand out, the tap uses up nothing: the item stays unselected and
        // the group idles again.
        if (step is null)
        {
            PickNextState(BonusGameState.IdlingGroup);
            return;
        }

        group.SelectItem(item, step);
        _picksUsed++;
        // Recomputed from the config's total instead of counted down: with 5 picks in the game,
        // the second one leaves 3.
        _picksLeft = Config.PicksInGame - _picksUsed;
        _groupPicksUsed++;
        _groupPicksLeft = (group.GroupId < Config.PicksInGroups.Count ? Config.PicksInGroups[group.GroupId] : 0) - _groupPicksUsed;
        SetPickParameters(group, item, step);

        // The longest animation decides the wait: 0.5 for the game, 0.3 for the group, 0.8 for the
        // item and 0.2 for the label give 0.8 seconds. A pick that ends the group adds the longer
        // of the two reveal delays on top.
        var delay = MathF.Max(MathF.Max(Timing.SelectItem, group.Timing.SelectItem), MathF.Max(item.SelectItemDuration, Timing.UpdateWinLabelDelay));
        var next = BonusGameState.IdlingGroup;
        if (step.IsLastPickInGroup || _groupPicksLeft <= 0)
        {
            next = BonusGameState.RevealingGroup;
            delay += MathF.Max(Timing.RevealMissedDelay, group.Timing.RevealMissedDelay);
            group.SetCollidersState(false);
            if (step.IsLastPickInGame)
            {
                PickNextState(BonusGameState.FinishingGame);
            }
        }

        // Queued even when FinishingGame was just entered, so the last group still reveals its
        // missed items before the game disappears.
        After(delay, next);
        Tween.DelayedCall(MathF.Max(MathF.Max(Timing.UpdateWinLabelDelay, group.Timing.UpdateWinLabelDelay), ShortestWait), SetLabels).SetLink(this);
        Tween.DelayedCall(MathF.Max(group.Timing.UpdateGroupWinLabelDelay, ShortestWait), SetGroupLabels).SetLink(this);
    }

    private void RevealGroup()
    {
        var group = _currentGroup!;
        var unpicked = Config.GetUnpicked(group.GroupId);
        var n = 0;
        for (var i = 0; i < group.ItemList.Count; i++)
        {
            var item = group.ItemList[i];
            if (item.Selected)
            {
                continue;
            }

            // Values go to the unselected items in list order: with items 1 and 3 of five picked,
            // items 0, 2 and 4 show values 0, 1 and 2. Items beyond the remaining values are not
            // revealed.
            if (n < unpicked.Count)
            {
                item.RevealMissed(unpicked[n]);
            }

            n++;
        }

        group.SetCollidersState(false);
        var wait = MathF.Max(Timing.RevealMissed, group.Timing.RevealMissed)
            + (group.IsLastPickInGame ? MathF.Max(Timing.DisappearDelay, group.Timing.DisappearDelay) : group.Timing.DisappearDelay);
        After(wait, BonusGameState.DisappearingGroup);
    }

    private void SetStateParameters(BonusGameState state)
    {
        if (Names is null)
        {
            return;
        }

        // Values above 10 are game states, sent to the game and all its groups; the others are
        // group states, sent to the game and the current group only.
        if ((int)state > 10)
        {
            SetInteger(Names.GameState, (int)state);
            for (var i = 0; i < ItemGroupList.Count; i++)
            {
                ItemGroupList[i].SetInteger(Names.GameState, (int)state);
            }
        }
        else
        {
            SetGroupState(state);
        }
    }

    private void SetGroupState(BonusGameState state)
    {
        SetInteger(Names!.GroupState, (int)state);
        _currentGroup?.SetInteger(Names.GroupState, (int)state);
    }

    private void SetCurrentGroupParameter()
    {
        var id = _currentGroup?.GroupId ?? 0;
        SetInteger(Names!.CurrentGroup, id);
        for (var i = 0; i < ItemGroupList.Count; i++)
        {
            ItemGroupList[i].SetInteger(Names.CurrentGroup, id);
        }
    }

    /// <summary>
    /// Needs the counters already updated by Interact. The game and the picked group get the full
    /// details of the pick, while the remaining groups get just the game-wide counts.
    /// </summary>
    private void SetPickParameters(BonusGameGroup group, BonusGameItem item, ConfigStep step)
    {
        var names = Names!;
        var type = (int)step.PickType;
        var extra = step.ExtraMultiplier > 0;
        SetInteger(names.LastSelectedIndex, item.Index);
        SetInteger(names.LastSelectedType, type);
        SetInteger(names.PicksUsed, _picksUsed);
        SetInteger(names.PicksLeft, _picksLeft);
        SetInteger(names.GroupPicksUsed, _groupPicksUsed);
        SetInteger(names.GroupPicksLeft, _groupPicksLeft);
        SetBool(names.ExtraMultiplier, extra);
        group.SetInteger(names.LastSelectedIndex, item.Index);
        group.SetInteger(names.LastSelectedType, type);
        group.SetInteger(names.GroupPicksUsed, _groupPicksUsed);
        group.SetInteger(names.GroupPicksLeft, _groupPicksLeft);
        group.SetBool(names.ExtraMultiplier, extra);
        for (var i = 0; i < ItemGroupList.Count; i++)
        {
            ItemGroupList[i].SetInteger(names.PicksUsed, _picksUsed);
            ItemGroupList[i].SetInteger(names.PicksLeft, _picksLeft);
        }
    }

    private void SetOnGameAndGroups(string name, bool value)
    {
        SetBool(name, value);
        for (var i = 0; i < ItemGroupList.Count; i++)
        {
            ItemGroupList[i].SetBool(name, value);
        }
    }

    /// <summary>
    /// Zero or negative times are raised to ShortestWait, so the next state comes through a delayed
    /// call rather than inside the current one. The call is linked to this component.
    /// </summary>
    private void After(float seconds, BonusGameState next) =>
        Tween.DelayedCall(MathF.Max(seconds, ShortestWait), () => PickNextState(next)).SetLink(this);

    private void Exit(long total)
    {
        // Lets the finish popup be requested only once, whichever path ends the game first.
        if (_exited)
        {
            return;
        }

        _exited = true;
        CurrentState = BonusGameState.ExitingGame;
        BonusStageEnd.ShowFinishPopup(total);
    }
}
