namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>
/// Watches a list of parameter changes, each requested by toggling its animated marker, and applies every change
/// found at a check to the group of animators its id picks (the kinds pick differently).
/// </summary>
public abstract class GroupAnimatorSwitcher : SafeStartComponent
{
    private static readonly WaitForSeconds FastWait = new(0.05f);
    private static readonly WaitForSeconds NormalWait = new(0.25f);
    private static readonly WaitForSeconds SlowWait = WaitForSeconds.OneSecond;

    private readonly List<GroupAnimatorItem> _animatorItemList = [];
    private readonly List<int> _changedOrder = [];
    private Dictionary<int, List<GroupAnimatorItem>> _sortedAnimators = [];
    private Dictionary<int, List<UniversalAnimatorParameter>> _changedParameters = [];
    private List<GroupAnimatorItem>? _affectedAnimations;
    private Routine? _routine;
    private object? _wait;
    private bool _stopped;

    public Speed UpdateSpeed { get; set; }

    /// <summary>Stops the switcher after its next check.</summary>
    public bool TurnOff { get; set; }

    /// <summary>The changes it watches.</summary>
    public List<UniversalAnimatorParameter> AnimationParameterList { get; } = [];

    /// <summary>Whether the checking routine runs.</summary>
    public bool IsChecking => _routine is { IsFinished: false } && !_stopped;

    /// <summary>The animators, in the order the kind listed them.</summary>
    protected IReadOnlyList<GroupAnimatorItem> AnimatorItems => _animatorItemList;

    /// <summary>Animators by group id, in list order.</summary>
    protected IReadOnlyDictionary<int, List<GroupAnimatorItem>> SortedAnimators => _sortedAnimators;

    /// <summary>The group chosen for the reference id being applied.</summary>
    protected List<GroupAnimatorItem>? AffectedAnimations
    {
        get => _affectedAnimations;
        set => _affectedAnimations = value;
    }

    /// <summary>Replaces the animators by the given ones, in order.</summary>
    public void SetAnimatorItemsList<TItem>(IEnumerable<TItem> list)
        where TItem : GroupAnimatorItem
    {
        _animatorItemList.Clear();
        _animatorItemList.AddRange(list);
    }

    /// <summary>One check: the changes whose markers moved are applied to the groups their ids pick.</summary>
    public virtual void LookForChanges()
    {
        if (TurnOff)
        {
            _stopped = true;
        }

        StoreChangedParameters();
        foreach (var referenceId in _changedOrder)
        {
            UpdateAffectedAnimations(referenceId);
            var group = _affectedAnimations;
            if (group is null || group.Count == 0)
            {
                // No target: the change stays pending and is looked at again at the next check.
                continue;
            }

            foreach (var parameter in _changedParameters[referenceId])
            {
                foreach (var item in group)
                {
                    parameter.SetAnimationParameter(item.GetTargetAnimator());
                }
            }
        }
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        Initialize();
        SortAnimatorsById();
        _wait = UpdateSpeed switch
        {
            Speed.Instant => WaitForEndOfFrame.Instance,
            Speed.Fast => FastWait,
            Speed.Normal => NormalWait,
            _ => SlowWait,
        };
        _stopped = false;
        _routine = StartRoutine(Checking());
    }

    protected override void OnDestroy()
    {
        _routine?.Stop();
        _routine = null;
        base.OnDestroy();
    }

    protected virtual void Initialize()
    {
        _sortedAnimators = [];
        _changedParameters = [];
        _changedOrder.Clear();
    }

    /// <summary>Appends an animator to the group of its id.</summary>
    protected virtual void SaveSortedAnimatorItem(int curId, GroupAnimatorItem item, bool addNew)
    {
        if (addNew)
        {
            _sortedAnimators[curId] = [];
        }

        _sortedAnimators[curId].Add(item);
    }

    /// <summary>Chooses the group a reference id applies to (here: the group of that id).</summary>
    protected virtual void UpdateAffectedAnimations(int referenceId) =>
        _affectedAnimations = _sortedAnimators.GetValueOrDefault(referenceId);

    private void SortAnimatorsById()
    {
        foreach (var item in _animatorItemList)
        {
            var id = item.GetId();
            SaveSortedAnimatorItem(id, item, !_sortedAnimators.ContainsKey(id));
        }
    }

    private void StoreChangedParameters()
    {
        foreach (var id in _changedOrder)
        {
            _changedParameters[id].Clear();
        }

        _changedOrder.Clear();
        foreach (var parameter in AnimationParameterList)
        {
            if (!parameter.IsChanged())
            {
                continue;
            }

            if (!_changedParameters.TryGetValue(parameter.Id, out var list))
            {
                list = [];
                _changedParameters[parameter.Id] = list;
            }

            if (list.Count == 0)
            {
                _changedOrder.Add(parameter.Id);
            }

            list.Add(parameter);
        }
    }

    private IEnumerator Checking()
    {
        while (true)
        {
            LookForChanges();
            if (_stopped)
            {
                yield break;
            }

            yield return _wait;
        }
    }
}
