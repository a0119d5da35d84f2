namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>
/// Shows exactly one group of objects, chosen by an index that code sets, an animator integer supplies on a rising
/// edge of the marker, or a parent switcher asks for; nested switchers follow.
/// </summary>
public sealed class ActivenessSwitcher : SafeStartComponent
{
    private readonly List<SwitcherGroup> _selected = [];
    private string _name = string.Empty;
    private int _nameHash = Animator.StringToHash(string.Empty);
    private int _currentlyActiveCached = -1;
    private bool _isLinkedToAnimator;
    private bool _changeMarkerCached;
    private int _currentlyActiveOverride = -1;
    private bool _started;

    public Animator? TargetAnimator { get; set; }

    /// <summary>The integer parameter read from the animator (the object name stays the component's own).</summary>
    public string ParameterName
    {
        get => _name;
        set
        {
            _name = value;
            _nameHash = Animator.StringToHash(value);
        }
    }

    /// <summary>Animated: a rising edge reads the animator's integer.</summary>
    public bool ChangeMarker { get; set; }

    /// <summary>The index of the group to show; set directly, it applies at the next frame.</summary>
    public int CurrentlyActive { get; set; }

    /// <summary>The index applied at start when 0 or more.</summary>
    public int DefaultValue { get; set; } = -1;

    public List<ActivenessGroup> ActivenessGroupList { get; } = [];

    public List<SwitcherGroup> SwitcherGroupList { get; } = [];

    /// <summary>The index last applied.</summary>
    public int AppliedIndex => _currentlyActiveCached;

    /// <summary>Asks for another group: at the next frame when live, else at the first frame after it is live again.</summary>
    public void SafeSwitch(int nextActiveStateIndex)
    {
        if (IsActiveAndEnabled)
        {
            CurrentlyActive = nextActiveStateIndex;
            _currentlyActiveOverride = -1;
        }
        else
        {
            _currentlyActiveOverride = nextActiveStateIndex;
        }
    }

    /// <summary>Applies an index at once: all other object groups off, then the matching ones on; nested switchers follow.</summary>
    public void SwitchActiveness(int activeItemIndex)
    {
        _currentlyActiveCached = activeItemIndex;
        foreach (var group in ActivenessGroupList)
        {
            if (group.GroupId != CurrentlyActive)
            {
                group.TurnOff();
            }
        }

        foreach (var group in ActivenessGroupList)
        {
            if (group.GroupId == CurrentlyActive)
            {
                group.TurnOn();
            }
        }

        _selected.Clear();
        foreach (var group in SwitcherGroupList)
        {
            if (group.GroupId == CurrentlyActive)
            {
                _selected.Add(group);
            }
            else if (group.GroupId < 0)
            {
                group.CustomGroup = CurrentlyActive;
                _selected.Add(group);
            }
            else
            {
                group.TurnOff();
            }
        }

        foreach (var group in _selected)
        {
            group.TurnOn();
        }
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        _isLinkedToAnimator = TargetAnimator is not null;
        if (DefaultValue >= 0)
        {
            CurrentlyActive = DefaultValue;
        }

        SwitchActiveness(CurrentlyActive);
        _started = true;
    }

    protected override void Update()
    {
        if (!_started)
        {
            return;
        }

        int next;
        if (_isLinkedToAnimator && ChangeMarker && !_changeMarkerCached && TargetAnimator is not null)
        {
            CurrentlyActive = TargetAnimator.GetInteger(_nameHash);
            next = CurrentlyActive;
        }
        else if (_currentlyActiveOverride >= 0)
        {
            CurrentlyActive = _currentlyActiveOverride;
            next = CurrentlyActive;
            _currentlyActiveOverride = -1;
        }
        else
        {
            next = CurrentlyActive;
        }

        _changeMarkerCached = ChangeMarker;
        if (next != _currentlyActiveCached)
        {
            SwitchActiveness(next);
        }
    }
}
