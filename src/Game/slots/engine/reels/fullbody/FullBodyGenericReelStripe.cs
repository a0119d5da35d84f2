using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Reels.FullBody;

/// <summary>
/// The reel of machines with symbols three cells tall: it surrounds the three results with lead-in and trailing cells
/// so a tall symbol at the window's edge continues beyond it, marks the tall symbol's parts, and after a stop can nudge
/// itself so a partly shown tall symbol slides fully into view. Seven cells, cell 3 in the middle of the window.
/// </summary>
public class FullBodyGenericReelStripe<TIcon> : LockIconReelStripe, IFullBodyReelRespin
    where TIcon : Icon, IFullBodyIcon
{
    /// <summary>Cells of a full-body reel.</summary>
    public const int CellCount = 7;

    /// <summary>The cell in the middle of the window.</summary>
    public const int MiddleCell = 3;

    private const int RandomIdsEnd = 9;
    private readonly Action _doRespin;
    private int _respinDirection;
    private float _offset;

    public FullBodyGenericReelStripe() => _doRespin = DoRespin;

    /// <summary>The ids drawn as tall symbols.</summary>
    public List<int> TripleIcons { get; } = [];

    /// <summary>The parts a run of tall cells takes, in placement order.</summary>
    public IReadOnlyList<BigIconPosition> Positions { get; } = [BigIconPosition.Bottom, BigIconPosition.Center, BigIconPosition.Top];

    /// <summary>Which part the next tall cell placed becomes.</summary>
    public int IconPart { get; set; }

    /// <summary>The machine holds this reel; kept for the themes.</summary>
    public bool IsLock { get; private set; }

    /// <summary>Raised when a nudge ends.</summary>
    public Action? OnStopRespin { get; set; }

    /// <summary>-1 down, +1 up, 0 none: the nudge under way.</summary>
    public int RespinDirection => _respinDirection;

    /// <summary>Distance the nudge still has to move.</summary>
    public float RespinOffset => _offset;

    /// <summary>The slot sound's extra clip a nudge plays as it starts moving.</summary>
    public string NudgeSound { get; set; } = "icon_respin";

    /// <summary>Sets the ids drawn as tall symbols.</summary>
    public void SetFullIcons(List<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        TripleIcons.Clear();
        TripleIcons.AddRange(ids);
    }

    /// <summary>Marks the reel as held by the machine.</summary>
    public void SetLookReel(bool isLock) => IsLock = isLock;

    /// <summary>Queues seven ids: two lead-in ids, the three results (bottom row first), two trailing ids; a tall result at an edge continues past it.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        var tallTop = IsTall(top);
        var tallMiddle = IsTall(middle);
        var tallBottom = IsTall(bottom);
        if (tallTop && !tallMiddle)
        {
            IconsToLoad.Enqueue(top);
            IconsToLoad.Enqueue(top);
        }
        else if (tallTop && tallMiddle && !tallBottom)
        {
            IconsToLoad.Enqueue(RandomId());
            IconsToLoad.Enqueue(top);
        }
        else
        {
            IconsToLoad.Enqueue(RandomId());
            IconsToLoad.Enqueue(RandomId());
        }

        IconsToLoad.Enqueue(top);
        IconsToLoad.Enqueue(middle);
        IconsToLoad.Enqueue(bottom);
        if (tallBottom && !tallMiddle)
        {
            IconsToLoad.Enqueue(bottom);
            IconsToLoad.Enqueue(bottom);
        }
        else if (tallBottom && tallMiddle && !tallTop)
        {
            IconsToLoad.Enqueue(bottom);
            IconsToLoad.Enqueue(RandomId());
        }
        else
        {
            IconsToLoad.Enqueue(RandomId());
            IconsToLoad.Enqueue(RandomId());
        }

        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
        IconPart = 0;
    }

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        ResetState();
        base.StartSpin(invert);
    }

    /// <summary>Clears the nudge and starts the tall parts afresh.</summary>
    public void ResetState()
    {
        IsQuickStop = false;
        _respinDirection = 0;
        _offset = 0f;
        IconPart = 0;
        CurrentSpeed = 0f;
        MarkTallParts();
    }

    /// <inheritdoc/>
    public void StartRespin()
    {
        ResetState();
        StartSpin(false);
    }

    /// <summary>Every cell of the reel shows the id.</summary>
    public bool HaveSolidIcon(int iconId)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i].IconId != iconId)
            {
                return false;
            }
        }

        return Icons.Count > 0;
    }

    /// <inheritdoc/>
    public void ShowBigIcon()
    {
        MarkTallParts();
        for (var t = 0; t < TripleIcons.Count; t++)
        {
            if (HaveSolidIcon(TripleIcons[t]))
            {
                return;
            }
        }

        _respinDirection = 0;
        var middle = GetInitIconPosition(MiddleCell);
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is TIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre && IsTall(centre.IconId))
            {
                var y = centre.Transform.LocalPosition.Y;
                _respinDirection = y > middle ? -1 : 1;
                _offset = MathF.Abs(y - middle);
                break;
            }
        }

        if (_offset != 0f)
        {
            SlotSoundController.Instance?.PlayAdditionalSound(NudgeSound, 0f, 0.5f, SlotSoundController.MaxVolume);
        }

        if (_respinDirection != 0)
        {
            CurrentSpeed = 0f;
            State = ReelStripeState.Spinning;
            ReelAnimateAction -= _doRespin;
            ReelAnimateAction += _doRespin;
        }
    }

    /// <summary>Ends a nudge: the cells snap onto their places and the reel is at rest.</summary>
    public void StopRespin()
    {
        ReelAnimateAction -= _doRespin;
        SetCorrectPositions();
        ResetState();
        State = ReelStripeState.Idle;
        OnStopRespin?.Invoke();
    }

    /// <summary>Every cell goes to the rest position of its number.</summary>
    public void SetCorrectPositions()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            if (InitialIconPositions.TryGetValue(cell.Number, out var rest))
            {
                cell.Transform.LocalPosition = rest;
            }
        }
    }

    /// <summary>Marks a placed cell as the next part of a tall symbol, or as a plain cell.</summary>
    public virtual void SetTripleIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (icon is not TIcon full)
        {
            return;
        }

        if (IsTall(iconId))
        {
            full.BigIconPosition = Positions[IconPart];
            full.IsBigIcon = true;
            IconPart = (IconPart + 1) % 3;
        }
        else
        {
            IconPart = 0;
            full.IsBigIcon = false;
            full.BigIconPosition = BigIconPosition.Center;
        }
    }

    /// <summary>Marks the tall parts from the cells as they stand, bottom up, so each run of a tall id draws one picture per three cells.</summary>
    public void MarkTallParts()
    {
        var part = 0;
        var previous = int.MinValue;
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is not TIcon full)
            {
                continue;
            }

            var id = full.IconId;
            if (!IsTall(id))
            {
                full.IsBigIcon = false;
                full.BigIconPosition = BigIconPosition.Center;
                part = 0;
                previous = id;
                continue;
            }

            if (!IsSameTallSymbol(previous, id))
            {
                part = 0;
            }

            full.BigIconPosition = Positions[part];
            full.IsBigIcon = true;
            part = (part + 1) % 3;
            previous = id;
        }
    }

    /// <summary>
    /// The state's icons as the slot opens: the tall parts are marked, and a tall symbol cut by the window shows its
    /// face in the cells that show, as at rest after a spin.
    /// </summary>
    public override void ShowIcons(int bottom, int middle, int top)
    {
        base.ShowIcons(bottom, middle, top);
        MarkTallParts();
        FullBodyIcon.ShowCutPartsPlain(Icons, IconsOffset, IconsOffset + 2, byServerId: false);
    }

    /// <summary>
    /// Two neighbouring tall ids belong to one tall symbol; a machine whose tall symbol changes its id in place (a
    /// wild whose centre turns into another picture) counts those ids as one.
    /// </summary>
    protected virtual bool IsSameTallSymbol(int previous, int id) => previous == id;

    protected override void BeforeStopping()
    {
        base.BeforeStopping();
        IconPart = 0;
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        SetTripleIcon(icon, iconId);
        base.SetIcon(icon, iconId);
    }

    /// <summary>Places an id on a cell and moves the last cell of the list to its front.</summary>
    protected void SetIconReverse(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        SetTripleIcon(icon, iconId);
        icon.SetIcon(iconId);
        if (Icons.Count > 0)
        {
            var last = Icons[^1];
            Icons.RemoveAt(Icons.Count - 1);
            Icons.Insert(0, last);
        }
    }

    protected override void DoStop(bool invert)
    {
        base.DoStop(invert);
        SetCorrectPositions();
    }

    // At rest a tall symbol the window cuts shows its face in the cells that show; a nudge that follows marks its
    // parts again before it moves them.
    protected override void AfterStop()
    {
        base.AfterStop();
        SetCorrectPositions();
        MarkTallParts();
        FullBodyIcon.ShowCutPartsPlain(Icons, IconsOffset, IconsOffset + 2, byServerId: false);
    }

    private void DoRespin()
    {
        if (State == ReelStripeState.Idle)
        {
            return;
        }

        if (State == ReelStripeState.Stopping || _respinDirection == 0)
        {
            StopRespin();
            return;
        }

        if (CurrentSpeed < Speed)
        {
            CurrentSpeed += Acceleration;
        }

        if (CurrentSpeed >= IconSize || CurrentSpeed >= Speed)
        {
            CurrentSpeed = Speed;
        }

        // The last step moves only what is left, so the symbol ends centred rather than past the middle.
        var step = MathF.Min(CurrentSpeed, _offset);
        if (_respinDirection < 0)
        {
            for (var i = Icons.Count - 1; i >= 0; i--)
            {
                Move(Icons[i], -step);
            }

            _offset -= step;
            if (Icons.Count > 0 && Icons[0].Transform.LocalPosition.Y <= -(IconSize * (Icons.Count - 3)) + Tolerance)
            {
                var first = Icons[0];
                Place(first, GetInitIconPosition(Icons.Count - 1) + IconSize);
                base.SetIcon(first, first.IconId);
                Renumber();
            }
        }
        else
        {
            for (var i = 0; i < Icons.Count; i++)
            {
                Move(Icons[i], step);
            }

            _offset -= step;
            if (Icons.Count > 0 && Icons[^1].Transform.LocalPosition.Y >= GetInitIconPosition(Icons.Count - 1) + IconSize - Tolerance)
            {
                Place(Icons[^1], GetInitIconPosition(0));
                SetIconReverse(Icons[^1], Icons[^1].IconId);
                Renumber();
            }
        }

        if (_offset <= 0f)
        {
            State = ReelStripeState.Stopping;
        }
    }

    // The nudge ends exactly on a cell boundary, where rounding must not leave the last cell unwrapped.
    private float Tolerance => IconSize * 0.01f;

    private bool IsTall(int id) => TripleIcons.Contains(id);

    private static int RandomId() => EngineRuntime.Current.Random.Range(1, RandomIdsEnd);

    private static void Move(Icon icon, float dy)
    {
        var p = icon.Transform.LocalPosition;
        icon.Transform.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }

    private static void Place(Icon icon, float y)
    {
        var p = icon.Transform.LocalPosition;
        icon.Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    private void Renumber()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            var cell = Icons[i];
            cell.Number = i;
            cell.GameObject.Name = CellName(i, cell.IsShadow);
        }
    }
}
