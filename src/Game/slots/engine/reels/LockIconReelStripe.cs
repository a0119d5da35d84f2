namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>
/// A reel that can hold the cell of any visible row in place across spins: the held cell leaves the moving column and
/// stays in front of it, while a blank copy (its shadow) spins in its place and whatever lands beneath it is blanked.
/// </summary>
public class LockIconReelStripe : IntrigueReelStripe
{
    /// <summary>Sorting order a held cell is drawn at, over the cells that scroll past beneath it.</summary>
    public const int LockedSortingOrder = 6;

    private readonly List<int> _indexes = [];

    /// <summary>The held cell of each held list index.</summary>
    public Dictionary<int, Icon> LockedIcons { get; } = [];

    /// <summary>The blank copy that takes a held cell's place in the moving column, by list index.</summary>
    public Dictionary<int, Icon> ShadowIcons { get; } = [];

    /// <summary>List index of a visible row: 0 (top) is index 3, 2 (bottom) index 1, anything else the middle, 2.</summary>
    public virtual int GetIconIndexForLocking(int lockedIconPosition) => InvertIconNum(lockedIconPosition + 1);

    /// <summary>3 ↔ 1, anything else 2.</summary>
    public virtual int InvertIconNum(int num) => num switch
    {
        3 => 1,
        1 => 3,
        _ => 2,
    };

    /// <summary>The cell of that row is held.</summary>
    public virtual bool IsIconLocked(int lockedIconPosition) => LockedIcons.ContainsKey(GetIconIndexForLocking(lockedIconPosition));

    /// <summary>Holds the cell of a visible row (0 the top) in place; a row already held stays as it is.</summary>
    public virtual void LockIconAt(int lockedIconPosition)
    {
        var index = GetIconIndexForLocking(lockedIconPosition);
        if (LockedIcons.ContainsKey(index) || index >= Icons.Count)
        {
            return;
        }

        Log.Debug("[LockIconReelStripe] Locking icon=" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)
            + " at reel=" + ReelId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var cell = Icons[index];
        var shadow = CreateShadow(cell);
        ShadowIcons[index] = shadow;
        cell.LockIcon();
        if (cell.Renderer is { } renderer)
        {
            renderer.SortingOrder = LockedSortingOrder;
        }

        LockedIcons[index] = cell;
    }

    /// <summary>Puts the held cell of a list index back into the moving column and forgets the index.</summary>
    public virtual void UnlockIconAt(int lockedIconPosition)
    {
        if (!LockedIcons.TryGetValue(lockedIconPosition, out var cell))
        {
            return;
        }

        cell.UnlockIcon();
        if (cell.Renderer is { } renderer)
        {
            renderer.SortingOrder = 0;
        }

        RefreshUnlockedIconAt(lockedIconPosition);

        // The shadow is gone; a swap at the next start must not bring it back into the column.
        LockedIcons.Remove(lockedIconPosition);
        ShadowIcons.Remove(lockedIconPosition);
    }

    /// <summary>Destroys the shadow of a list index and puts the held cell back into the list there.</summary>
    public virtual void RefreshUnlockedIconAt(int lockedIconPosition)
    {
        if (!LockedIcons.TryGetValue(lockedIconPosition, out var cell))
        {
            return;
        }

        if (ShadowIcons.TryGetValue(lockedIconPosition, out var shadow))
        {
            Icons.Remove(shadow);
            if (IsAlive(shadow))
            {
                Destroy(shadow.GameObject);
            }
        }

        Icons.Remove(cell);
        Icons.Insert(Math.Min(lockedIconPosition, Icons.Count), cell);
        cell.Number = lockedIconPosition;
        cell.Transform.SetParent(IconsContainer ?? Transform, true);
    }

    /// <summary>Puts every held cell back into the column and empties both maps.</summary>
    public virtual void UnlockAllIcons()
    {
        _indexes.Clear();
        _indexes.AddRange(LockedIcons.Keys);
        for (var i = 0; i < _indexes.Count; i++)
        {
            UnlockIconAt(_indexes[i]);
        }

        _indexes.Clear();
        ClearHelpers();
    }

    /// <summary>Empties both maps.</summary>
    public virtual void ClearHelpers()
    {
        LockedIcons.Clear();
        ShadowIcons.Clear();
    }

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        if (State != ReelStripeState.Idle)
        {
            return;
        }

        SwitchIcons(true);
        base.StartSpin(invert);
    }

    /// <summary>The reel's plain start, without swapping the held cells out of the column.</summary>
    protected void StartWithoutSwap(bool invert) => base.StartSpin(invert);

    /// <summary>Before a spin the shadows take the held cells' places in the list; after it the held cells return.</summary>
    public void SwitchIcons(bool forSpin)
    {
        foreach (var pair in LockedIcons)
        {
            if (forSpin)
            {
                SwitchActionBeforeSpin(pair);
            }
            else
            {
                SwitchActionAfterSpin(pair);
            }
        }
    }

    /// <summary>
    /// Readies a reel at rest for a row drop: the quick stop cleared, the held cells back in the column, the speed 0 and
    /// the reel turning. A reel that is not at rest is left as it is, and the answer is false.
    /// </summary>
    protected bool BeginRowDrop()
    {
        if (State != ReelStripeState.Idle)
        {
            return false;
        }

        IsQuickStop = false;
        SwitchIcons(false);
        CurrentSpeed = 0f;
        State = ReelStripeState.Spinning;
        return true;
    }

    /// <summary>The shadow goes into the column at the held index, blank.</summary>
    public virtual void SwitchActionBeforeSpin(KeyValuePair<int, Icon> pair)
    {
        if (!ShadowIcons.TryGetValue(pair.Key, out var shadow) || pair.Key >= Icons.Count)
        {
            return;
        }

        Icons[pair.Key] = shadow;
        shadow.Number = pair.Key;
        shadow.ClearIcon();
    }

    /// <summary>The blank cell that landed at the held index becomes its shadow and the held cell goes back into the list.</summary>
    public virtual void SwitchActionAfterSpin(KeyValuePair<int, Icon> pair)
    {
        if (pair.Key >= Icons.Count)
        {
            return;
        }

        var landed = Icons[pair.Key];
        if (!ReferenceEquals(landed, pair.Value))
        {
            landed.IsShadow = true;
            ShadowIcons[pair.Key] = landed;
        }

        Icons[pair.Key] = pair.Value;
        pair.Value.Number = pair.Key;
    }

    protected override void SetIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var before = icon.Number;
        base.SetIcon(icon, iconId);
        if (State == ReelStripeState.Stopping && LockedIcons.ContainsKey(before))
        {
            icon.ClearIcon();
        }
    }

    protected override void BeforeAnimateStop()
    {
        base.BeforeAnimateStop();
        foreach (var index in LockedIcons.Keys)
        {
            if (index < Icons.Count)
            {
                Icons[index].ClearIcon();
            }
        }
    }

    protected override void AfterStop()
    {
        base.AfterStop();
        SwitchIcons(false);
    }

    protected override void OnDestroy()
    {
        ClearHelpers();
        base.OnDestroy();
    }

    /// <summary>A blank copy of a cell in its place: same pictures and frame player kind, no picture shown.</summary>
    protected virtual Icon CreateShadow(Icon cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        var shadowObject = new GameObject(cell.GameObject.Name + " SHADOW", IconsContainer ?? Transform);
        shadowObject.Transform.LocalPosition = cell.Transform.LocalPosition;
        var shadow = AddShadowCell(shadowObject);
        shadow.Sprites = cell.Sprites;
        shadow.Animations = cell.Animations;
        shadow.Renderer = shadowObject.AddComponent<SpriteRenderer>();
        shadow.Number = cell.Number;
        shadow.IsShadow = true;
        shadow.ClearIcon();
        return shadow;
    }

    /// <summary>The cell component of a shadow's object: a plain cell here; a machine whose cells carry more (labels, say) makes its own.</summary>
    protected virtual Icon AddShadowCell(GameObject shadowObject)
    {
        ArgumentNullException.ThrowIfNull(shadowObject);
        return shadowObject.AddComponent<Icon>();
    }
}
