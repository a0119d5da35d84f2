using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// An Elements reel: the avalanche of three cells, on which equal tall-capable icons standing on each other merge into
/// one tall icon once the reel has landed (two cells or the whole reel), and split back into singles before a cascade
/// explodes any of them. The list is bottom first.
/// </summary>
public sealed class ElementsReelStripe : AvalancheReelStripe
{
    private const int TallDouble = 200;
    private const int TallTriple = 300;

    private readonly List<int> _modifiableIcons = [];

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

    protected override void DoStop(bool invert)
    {
        base.DoStop(invert);
        if (State == Engine.Reels.ReelStripeState.Idle)
        {
            CompoundIcons();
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
