using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// An Elements reel: an avalanche of seven cells, two hidden below the window and two above it. Equal tall-capable
/// icons standing on each other merge into one tall icon of two or three cells, so a tall symbol that reaches the
/// window's edge is completed outside it and shows only part of itself; before a cascade explodes any cell the tall
/// icons split back into singles. The list is bottom first: indexes 2 to 4 are the visible rows.
/// </summary>
public sealed class ElementsReelStripe : AvalancheReelStripe
{
    /// <summary>Cells of a reel: the three visible rows and two hidden on each side.</summary>
    public const int CellCount = 7;

    private const int TallDouble = 200;
    private const int TallTriple = 300;
    private const int FirstCheapId = 5;
    private const int LastCheapId = 8;

    private readonly List<int> _modifiableIcons = [];
    private readonly List<int> _previousIcons = new(CellCount + 3);
    private readonly List<int> _explodedRows = new(3);

    /// <summary>The ids of the seven cells as last queued, lowest first.</summary>
    public IReadOnlyList<int> PreviousIcons => _previousIcons;

    /// <summary>True from a spin's first cascade step until its mechanic is over.</summary>
    public bool IsRespin { get; set; }

    /// <summary>The spin's mechanic is over.</summary>
    public void RespinIsOver() => IsRespin = false;

    /// <summary>The ids that may form tall icons.</summary>
    public IReadOnlyList<int> ModifiableIcons => _modifiableIcons;

    /// <summary>Sets the ids that may form tall icons.</summary>
    public void SetModIcons(IReadOnlyList<int> ids)
    {
        ArgumentNullException.ThrowIfNull(ids);
        _modifiableIcons.Clear();
        _modifiableIcons.AddRange(ids);
    }

    /// <summary>
    /// Queues the seven cells' ids for the drop-in, lowest first: two hidden below, the answer's rows (bottom row first,
    /// as the parameters come), two hidden above. A tall-capable row at the window's edge is completed to three equal
    /// cells outside it; every other hidden cell takes a random cheap id.
    /// </summary>
    public override void LoadIcons(int top, int middle, int bottom)
    {
        if (Icons.Count + ResultIcons.Count < CellCount)
        {
            base.LoadIcons(top, middle, bottom);
            return;
        }

        int a = top, b = middle, c = bottom;
        IconsToDisplay[0] = a;
        IconsToDisplay[1] = b;
        IconsToDisplay[2] = c;
        _previousIcons.Clear();
        var (lowest, lower) = HiddenBelow(a, b, c);
        var (upper, highest) = HiddenAbove(a, b, c);
        _previousIcons.Add(lowest);
        _previousIcons.Add(lower);
        _previousIcons.Add(a);
        _previousIcons.Add(b);
        _previousIcons.Add(c);
        _previousIcons.Add(upper);
        _previousIcons.Add(highest);
        QueuePreviousIcons();
    }

    /// <summary>
    /// Queues the ids after a cascade step: the exploded cells' entries go, so the ids above them fall into the gaps;
    /// each visible row then takes the step's id (a tall-capable id that differs starts a full triple there), and
    /// random cheap ids fill the reel up to seven from the top.
    /// </summary>
    public override void LoadIconsAfterExplosion(int bottom, int middle, int top, IReadOnlyList<int> explodedRows)
    {
        ArgumentNullException.ThrowIfNull(explodedRows);
        if (_previousIcons.Count != CellCount)
        {
            LoadIcons(bottom, middle, top);
            return;
        }

        IconsToDisplay[0] = bottom;
        IconsToDisplay[1] = middle;
        IconsToDisplay[2] = top;
        _explodedRows.Clear();
        for (var i = 0; i < explodedRows.Count; i++)
        {
            _explodedRows.Add(explodedRows[i]);
        }

        // The top row first, so the lower entries keep their places while the higher ones go.
        _explodedRows.Sort();
        for (var i = 0; i < _explodedRows.Count; i++)
        {
            var entry = 5 - _explodedRows[i];
            if (entry >= 0 && entry < _previousIcons.Count)
            {
                _previousIcons.RemoveAt(entry);
            }
        }

        for (var k = 0; k < 3; k++)
        {
            LoadCurrentIconAfterExplosion(IconsToDisplay[k], k + IconsOffset);
        }

        while (_previousIcons.Count < CellCount)
        {
            _previousIcons.Add(GetRandomCheapIconId());
        }

        if (_previousIcons.Count > CellCount)
        {
            _previousIcons.RemoveRange(CellCount, _previousIcons.Count - CellCount);
        }

        IconsToLoad.Clear();
        QueuePreviousIcons();
    }

    /// <summary>Shows ids on the visible rows at once, bottom row first, with the hidden cells completing any tall icon.</summary>
    public override void ShowIcons(int bottom, int middle, int top)
    {
        base.ShowIcons(bottom, middle, top);
        if (Icons.Count < CellCount)
        {
            CompoundIcons();
            return;
        }

        var (lowest, lower) = HiddenBelow(bottom, middle, top);
        var (upper, highest) = HiddenAbove(bottom, middle, top);
        Icons[0].SetIcon(lowest);
        Icons[1].SetIcon(lower);
        Icons[5].SetIcon(upper);
        Icons[6].SetIcon(highest);
        _previousIcons.Clear();
        for (var i = 0; i < CellCount; i++)
        {
            _previousIcons.Add(Icons[i].IconId);
        }

        CompoundIcons();
    }

    /// <summary>The two hidden ids below the window, lowest first, for rows given bottom first (<paramref name="a"/> the bottom row).</summary>
    public (int Lowest, int Lower) HiddenBelow(int a, int b, int c)
    {
        if (_modifiableIcons.Contains(a) && a != b)
        {
            return (a, a);
        }

        return a == b && _modifiableIcons.Contains(a) && b != c ? (GetRandomCheapIconId(), a) : (GetRandomCheapIconId(), GetRandomCheapIconId());
    }

    /// <summary>The two hidden ids above the window, lowest first, for rows given bottom first (<paramref name="c"/> the top row).</summary>
    public (int Upper, int Highest) HiddenAbove(int a, int b, int c)
    {
        if (_modifiableIcons.Contains(c) && c != b)
        {
            return (c, c);
        }

        return c == b && _modifiableIcons.Contains(c) && a != b ? (c, GetRandomCheapIconId()) : (GetRandomCheapIconId(), GetRandomCheapIconId());
    }

    /// <summary>A random cheap id (5 to 8) for a hidden cell.</summary>
    public static int GetRandomCheapIconId() => EngineRuntime.Current.Random.Range(FirstCheapId, LastCheapId + 1);

    /// <summary>Merges runs of equal tall-capable ids, lowest cell first: a run of three draws from its middle, a run of two from its lower cell.</summary>
    public void CompoundIcons()
    {
        SplitTripleIcons();
        var i = 0;
        while (i < Icons.Count)
        {
            var id = Icons[i].IconId;
            var run = 1;
            while (i + run < Icons.Count && Icons[i + run].IconId == id)
            {
                run++;
            }

            if (run >= 2 && _modifiableIcons.Contains(id))
            {
                var length = Math.Min(run, 3);
                Merge(i, length, id);
                i += length;
            }
            else
            {
                i += run;
            }
        }
    }

    /// <summary>Every tall icon of the reel back to singles, so each of its cells can explode on its own.</summary>
    public void SplitTripleIcons()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i] is ElementsIcon icon && icon.CountModIcon != 1)
            {
                icon.SetIconSettings(BigIconPosition.Center, 1, icon.IconId, null);
            }
        }
    }

    /// <summary>Cells drawn now as a part of a tall icon.</summary>
    public int TallCells()
    {
        var count = 0;
        for (var i = 0; i < Icons.Count; i++)
        {
            count += Icons[i] is ElementsIcon { CountModIcon: not 1 } ? 1 : 0;
        }

        return count;
    }

    /// <summary>The new ids merge before they fall, so a tall icon drops in whole.</summary>
    protected override void AfterDropPlaced() => CompoundIcons();

    protected override void DoStop(bool invert)
    {
        base.DoStop(invert);
        if (State == Engine.Reels.ReelStripeState.Idle)
        {
            CompoundIcons();
        }
    }

    // One visible cell's id after an explosion: the entry at n takes it, unless a tall-capable id differs there, which
    // then starts a full triple at n in place of everything above.
    private void LoadCurrentIconAfterExplosion(int iconId, int n)
    {
        while (_previousIcons.Count < n)
        {
            _previousIcons.Add(GetRandomCheapIconId());
        }

        if (n == _previousIcons.Count)
        {
            var topRow = IconsToDisplay[2];
            var times = _modifiableIcons.Contains(topRow) ? 3 : 1;
            for (var t = 0; t < times; t++)
            {
                _previousIcons.Add(topRow);
            }
        }

        if (!_modifiableIcons.Contains(iconId) || _previousIcons[n] == iconId)
        {
            _previousIcons[n] = iconId;
            return;
        }

        _previousIcons.RemoveRange(n, _previousIcons.Count - n);
        _previousIcons.Add(iconId);
        _previousIcons.Add(iconId);
        _previousIcons.Add(iconId);
    }

    private void QueuePreviousIcons()
    {
        for (var i = 0; i < _previousIcons.Count; i++)
        {
            IconsToLoad.Enqueue(_previousIcons[i]);
        }
    }

    private void Merge(int lowest, int length, int id)
    {
        if (Icons[lowest] is not ElementsIcon low || Icons[lowest + 1] is not ElementsIcon next)
        {
            return;
        }

        if (length == 2)
        {
            low.SetIconSettings(BigIconPosition.Center, 2, TallDouble + id, null);
            next.SetIconSettings(BigIconPosition.Top, 0, ElementsIcon.BlankId, low);
            return;
        }

        if (Icons[lowest + 2] is not ElementsIcon top)
        {
            return;
        }

        low.SetIconSettings(BigIconPosition.Bottom, 0, ElementsIcon.BlankId, next);
        next.SetIconSettings(BigIconPosition.Center, 3, TallTriple + id, null);
        top.SetIconSettings(BigIconPosition.Top, 0, ElementsIcon.BlankId, next);
    }
}
