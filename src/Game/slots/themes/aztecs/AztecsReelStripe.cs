using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>
/// One Aztecs reel: an avalanche of three visible cells and two hidden above the window, whose every placement merges
/// runs of equal "modifiable" ids into one tall icon of two or three rows (the lowest cell of a pair anchors it, the
/// middle one of a triple). A tall symbol reaching the top row is completed in the hidden cells, so it may show only
/// its lower part. In free spins it keeps the server's wilds locked, moves them through their states and cuts tall
/// icons apart where the wilds split. The list is bottom first: a cell's <see cref="Icon.Number"/> is its row from the
/// bottom (3 and 4 lie above the window).
/// </summary>
public sealed class AztecsReelStripe : AvalancheReelStripe
{
    private const float FireSeconds = 2f;
    private const int VisibleRows = 3;
    private const int HiddenAbove = 2;

    private readonly List<int> _modifiableIcons = [];
    private readonly List<int> _kept = [];
    private readonly List<int> _justUnlocked = [];
    private readonly List<DestroyableWild> _destroyableWilds = [];
    private readonly List<AztecsIcon> _fullIcon = [];
    private int _modC;
    private int _prevId = -1;
    private int _prevNumber = -2;
    private int _prevPlayedCount = -1;
    private AztecsIcon? _prevIcon1;
    private AztecsIcon? _prevIcon2;
    private bool _isInit = true;

    /// <summary>Parts of tall wilds animated in this spin's win presentation; a part may be listed more than once.</summary>
    public List<AztecsIcon> AnimatedWildList { get; } = [];

    /// <summary>Flames shown when a split keeps the lower two rows of a three-row wild together.</summary>
    public GameObject? BottomBigFire { get; set; }

    /// <summary>Flames shown when a two-row wild on the bottom row splits.</summary>
    public GameObject? BottomSmallFire { get; set; }

    /// <summary>Flames shown when a split keeps the upper two rows together or breaks a three-row wild apart.</summary>
    public GameObject? TopBigFire { get; set; }

    /// <summary>Flames shown when a two-row wild above the bottom row splits.</summary>
    public GameObject? TopSmallFire { get; set; }

    /// <summary>Stores the ids whose runs merge.</summary>
    public void SetModIcons(IReadOnlyList<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        _modifiableIcons.Clear();
        for (var i = 0; i < ids.Count; i++)
        {
            _modifiableIcons.Add(ids[i]);
        }
    }

    /// <summary>Sets the open run's fields and forgets its cells.</summary>
    public void ClearModField(int modC, int iconId, int iconNumber, int playedCount)
    {
        _modC = modC;
        _prevId = iconId;
        _prevNumber = iconNumber;
        _prevPlayedCount = playedCount;
        _prevIcon1 = null;
        _prevIcon2 = null;
    }

    /// <summary>Places an id on a cell, continuing or opening a run of merged cells.</summary>
    public void SetCellIcon(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.RealyId = iconId;
        if (icon is not AztecsIcon cell)
        {
            icon.SetIcon(iconId);
            ClearModField(0, -1, -2, -1);
            return;
        }

        var played = cell.DestroyableWild?.playedCount ?? 0;
        var continues = _modifiableIcons.Contains(iconId) && _modC >= 1 && iconId == _prevId && cell.Number == _prevNumber + 1
            && (cell.DestroyableWild is null || played == _prevPlayedCount) && _prevIcon1 is not null;
        if (!continues)
        {
            cell.CountModIcon = 0;
            cell.BigIconPosition = BigIconPosition.Center;
            _prevId = iconId;
            _prevNumber = cell.Number;
            _prevPlayedCount = played;
            _modC = 1;
            cell.SetIcon(iconId);
            _prevIcon2 = null;
            _prevIcon1 = cell;
            return;
        }

        cell.SetIcon(AztecsSlot.EmptyIconId);
        cell.CountModIcon = 0;
        cell.BigIconPosition = BigIconPosition.Top;
        _prevNumber = cell.Number;
        _prevPlayedCount = played;
        var anchor = _prevIcon1!;
        anchor.SetIcon(iconId + (_modC * 100));
        anchor.CountModIcon = _modC + 1;
        anchor.BigIconPosition = BigIconPosition.Center;
        cell.AnimIcon = anchor;
        if (_prevIcon2 is { } lowest)
        {
            lowest.SetIcon(AztecsSlot.EmptyIconId);
            lowest.CountModIcon = 0;
            lowest.BigIconPosition = BigIconPosition.Bottom;
            lowest.AnimIcon = anchor;
            anchor.AnimIcon = null;
        }

        _modC++;
        if (_modC > 2)
        {
            ClearModField(0, -1, -2, -1);
            return;
        }

        _prevIcon2 = _prevIcon1;
        _prevIcon1 = cell;
    }

    /// <summary>The visible rows (bottom row first) and then the hidden cells above them, queued for the drop-in.</summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        base.LoadIcons(top, middle, bottom);

        // Mid-spin some cells have fallen out of the list for the moment; they count all the same.
        if (Icons.Count + ResultIcons.Count < VisibleRows + HiddenAbove)
        {
            return;
        }

        var (lower, upper) = HiddenIdsAbove(top, middle, bottom);
        IconsToLoad.Enqueue(lower);
        IconsToLoad.Enqueue(upper);
    }

    /// <summary>
    /// The two hidden ids above the window for rows given bottom first: a tall-capable top row is completed to three
    /// equal cells (the top row alone, or with the middle row equal to it when the bottom row differs); otherwise empty.
    /// </summary>
    public (int Lower, int Upper) HiddenIdsAbove(int bottomRow, int middleRow, int topRow)
    {
        if (!_modifiableIcons.Contains(topRow))
        {
            return (AztecsSlot.EmptyIconId, AztecsSlot.EmptyIconId);
        }

        if (middleRow != topRow)
        {
            return (topRow, topRow);
        }

        return bottomRow != middleRow ? (topRow, AztecsSlot.EmptyIconId) : (AztecsSlot.EmptyIconId, AztecsSlot.EmptyIconId);
    }

    /// <summary>Shows the state answer's rows at once (rows from the top), each placement merging as a spin's would.</summary>
    public void ShowInitial(int top, int middle, int bottom)
    {
        ClearModField(0, -1, -2, -1);
        IconsToDisplay[0] = top;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = bottom;
        var (lower, upper) = HiddenIdsAbove(bottom, middle, top);
        for (var i = 0; i < Icons.Count && i < VisibleRows + HiddenAbove; i++)
        {
            Icons[i].Number = i;
            if (InitialIconPositions.TryGetValue(i, out var rest))
            {
                Icons[i].Transform.LocalPosition = rest;
            }

            SetCellIcon(Icons[i], i switch
            {
                0 => bottom,
                1 => middle,
                2 => top,
                3 => lower,
                _ => upper,
            });
        }
    }

    /// <summary>Sets a cell's part, rows and picture; a plain cell forgets the cell it animated through.</summary>
    public static void SetIconSettings(AztecsIcon icon, BigIconPosition position, int countMod, int spriteId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var through = icon.AnimIcon;
        icon.SetIcon(spriteId);
        icon.AnimIcon = countMod == 1 ? null : through;
        icon.BigIconPosition = position;
        icon.CountModIcon = countMod;
    }

    /// <summary>Sets the cell an Aztecs cell animates through; other cells are left alone.</summary>
    public static void SetAnimIcon(Icon? icon, Icon? value)
    {
        if (icon is AztecsIcon cell)
        {
            cell.AnimIcon = value;
        }
    }

    /// <summary>The cell at a list position, or the held cell when a shadow stands there.</summary>
    public Icon? GetIconByIndex(int index)
    {
        if (index < 0 || index >= Icons.Count)
        {
            return null;
        }

        var icon = Icons[index];
        return icon.IsShadow && LockedIcons.TryGetValue(icon.Number, out var locked) ? locked : icon;
    }

    /// <summary>List position of the first cell with that number, -1 when none.</summary>
    public int GetIconIndexByNumber(int number)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i].Number == number)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The whole tall icon a cell anchors, bottom up: [bottom, anchor, top], [anchor, top], or the cell alone.</summary>
    public List<AztecsIcon> GetFullIconByPart(AztecsIcon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var full = new List<AztecsIcon>(3);
        full.Add(icon);
        if (icon.CountModIcon <= 1)
        {
            return full;
        }

        var p = IndexOf(icon);
        if (p > 0 && GetIconByIndex(p - 1) is AztecsIcon { BigIconPosition: BigIconPosition.Bottom } below)
        {
            full.Insert(0, below);
        }

        if (p >= 0 && GetIconByIndex(p + 1) is AztecsIcon { BigIconPosition: BigIconPosition.Top } above)
        {
            full.Add(above);
        }

        return full;
    }

    /// <summary>Cuts the tall icon a cell belongs to at that cell (<paramref name="iconIndex"/> is its number).</summary>
    public void SplitTripleIcon(Icon? icon, int iconIndex)
    {
        if (icon is not AztecsIcon cell)
        {
            return;
        }

        var below = GetIconByIndex(iconIndex - 1) as AztecsIcon;
        var above = GetIconByIndex(iconIndex + 1) as AztecsIcon;
        switch (cell.BigIconPosition)
        {
            case BigIconPosition.Top when below is not null:
                var baseId = below.IconId % 100;
                SetIconSettings(cell, BigIconPosition.Center, 1, baseId);
                if (below.CountModIcon == 3 && GetIconByIndex(iconIndex - 2) is AztecsIcon lowest)
                {
                    SetIconSettings(below, BigIconPosition.Top, 0, AztecsSlot.EmptyIconId);
                    SetIconSettings(lowest, BigIconPosition.Center, 2, baseId + 100);
                    below.AnimIcon = lowest;
                    lowest.AnimIcon = null;
                }
                else if (below.CountModIcon == 2)
                {
                    SetIconSettings(below, BigIconPosition.Center, 1, baseId);
                }

                break;
            case BigIconPosition.Bottom when above is not null:
                var anchorId = above.IconId % 100;
                SetIconSettings(cell, BigIconPosition.Center, 1, anchorId);
                SetIconSettings(above, BigIconPosition.Center, 2, anchorId + 100);
                break;
            case BigIconPosition.Center when cell.CountModIcon >= 2:
                var id = cell.IconId % 100;
                var three = cell.CountModIcon == 3;
                SetIconSettings(cell, BigIconPosition.Center, 1, id);
                if (above is not null)
                {
                    SetIconSettings(above, BigIconPosition.Center, 1, id);
                }

                if (three && below is not null)
                {
                    SetIconSettings(below, BigIconPosition.Center, 1, id);
                }

                break;
        }
    }

    /// <summary>This reel's kept-wild record of a row counted from the top, or null.</summary>
    public DestroyableWild? GetDestroyableWild(int lineId)
    {
        for (var i = 0; i < _destroyableWilds.Count; i++)
        {
            if (_destroyableWilds[i].lineId == lineId)
            {
                return _destroyableWilds[i];
            }
        }

        return null;
    }

    /// <summary>Remembers an animated part of a tall wild.</summary>
    public void AddAnimatedIcon(AztecsIcon icon) => AnimatedWildList.Add(icon);

    /// <summary>Forgets the animated parts.</summary>
    public void ClearAnimatedIcon() => AnimatedWildList.Clear();

    /// <summary>Shows a flame effect for two seconds.</summary>
    public void ShowAnimFire(GameObject? fire)
    {
        if (fire is null)
        {
            return;
        }

        fire.SetActive(true);
        Tween.DelayedCall(FireSeconds, () => fire.SetActive(false), this);
    }

    /// <summary>
    /// The life-time step of the kept wilds, with the reel at rest: cells the server no longer keeps are cut out of
    /// their tall icons and released; every cell is placed again, a kept wild with the face of its state.
    /// </summary>
    public override void SpecialMechanic()
    {
        var mechanics = ModelContainer.Instance?.Slot.Mechanics;
        _kept.Clear();
        if (mechanics?.lockedIcons is { } locked)
        {
            for (var i = 0; i < locked.Count; i++)
            {
                if (locked[i].ReelId == ReelId)
                {
                    _kept.Add(InvertIconNum(locked[i].IconId));
                }
            }
        }

        _kept.Sort();
        _destroyableWilds.Clear();
        if (mechanics?.wildList is { } wilds)
        {
            for (var i = 0; i < wilds.Count; i++)
            {
                if (wilds[i] is { } wild && wild.reelId == ReelId)
                {
                    _destroyableWilds.Add(wild);
                }
            }
        }

        var count = Math.Min(3, Icons.Count);
        _justUnlocked.Clear();
        for (var k = 0; k < count; k++)
        {
            if (GetDestroyableWild(InvertIconNum(k)) is not null && _kept.Contains(k))
            {
                continue;
            }

            if (LockedIcons.ContainsKey(k))
            {
                _justUnlocked.Add(k);
                SlotSoundController.Instance?.PlayAdditionalSound("icon_unlock", 0f, 0.5f, SlotSoundController.MaxVolume);
            }

            SplitTripleIcon(GetIconByIndex(k), k);
            UnlockIconAt(k);
            LockedIcons.Remove(k);
            ShadowIcons.Remove(k);
        }

        ClearModField(0, -1, -2, -1);
        for (var n = 0; n < count; n++)
        {
            var icon = Icons[n];
            var record = GetDestroyableWild(InvertIconNum(icon.Number));
            LockedIcons.TryGetValue(icon.Number, out var held);
            if (record is null || !_kept.Contains(icon.Number))
            {
                var id = held is not null ? held.RealyId : _justUnlocked.Contains(n) && !_isInit ? icon.IconId : icon.RealyId;
                SetCellIcon(icon, id);
                continue;
            }

            var stateId = record.usedCount switch
            {
                1 => AztecsSlot.WildSecondStateIconId,
                2 => AztecsSlot.WildThirdStateIconId,
                _ => IconIds.WILD_ICON,
            };
            if (icon is AztecsIcon cell)
            {
                cell.DestroyableWild = record;
            }

            if (held is not null)
            {
                SetCellIcon(icon, held.IconId);
                icon.RealyId = stateId;
                ClearModField(0, -1, -2, -1);
            }
            else
            {
                SetCellIcon(icon, stateId);
            }

            (icon as AztecsIcon)?.SetState(record, _isInit);
            if (held is AztecsIcon heldCell && !ReferenceEquals(held, icon))
            {
                heldCell.SetState(record, _isInit);
            }
        }

        // The hidden cells above are placed again after the top row, so a tall icon reaching up keeps its length.
        for (var n = count; n < Icons.Count; n++)
        {
            SetCellIcon(Icons[n], Icons[n].RealyId);
        }

        _isInit = false;
    }

    /// <summary>One of the machine's landing sounds, drawn at random.</summary>
    protected override void PlayDropSound() =>
        SlotSoundController.Instance?.PlayAdditionalSound(AztecsArt.SpinStopSounds[EngineRuntime.Current.Random.Range(0, AztecsArt.SpinStopSounds.Length)], 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>A landing cell is placed through the merge; a held cell's falling copy stays blank behind it.</summary>
    protected override void PlaceDropped(Icon icon, int iconId)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (icon.Number == 0)
        {
            ClearModField(0, -1, -2, -1);
        }

        SetCellIcon(icon, LockedIcons.ContainsKey(icon.Number) ? AztecsSlot.EmptyIconId : iconId);
    }

    private int IndexOf(Icon icon)
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (ReferenceEquals(GetIconByIndex(i), icon))
            {
                return i;
            }
        }

        return -1;
    }
}
