using System.Text;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Cascade;

/// <summary>
/// One cascade step: the cells of the previous step's winning lines explode on the theme's reels and the current
/// step's icons drop in; the event ends when every reel is at rest on the new icons. Made right after the slot model
/// has moved to the step, with the pay lines of the step before.
/// </summary>
/// <typeparam name="TDrawer">The theme's drawer; in a scene without it the event does nothing.</typeparam>
public abstract class CascadeExplodePaylinesEvent<TDrawer> : GameEvent
    where TDrawer : GraphicsDrawerBase
{
    private const int Reels = 5;

    private readonly TDrawer? _graphicsDrawer;
    private readonly List<List<int>> _reels = [];
    private readonly List<int>[] _iconsToExplode = new List<int>[Reels];

    protected CascadeExplodePaylinesEvent(List<Payline> paylinesToExplode)
    {
        ArgumentNullException.ThrowIfNull(paylinesToExplode);
        _graphicsDrawer = GraphicsDrawerBase.Current as TDrawer;
        if (ModelContainer.Instance?.Slot?.SpinSteps.GetCurrentSpin() is { } step)
        {
            foreach (var reel in step.Reels)
            {
                _reels.Add([.. reel]);
            }
        }

        FindIconsToExplode(paylinesToExplode);
    }

    /// <summary>Per reel, the pay-line rows (1 the top) that explode, each once.</summary>
    public IReadOnlyList<int>[] IconsToExplode => _iconsToExplode;

    /// <summary>The theme's drawer when the scene has it.</summary>
    protected TDrawer? Drawer => _graphicsDrawer;

    /// <summary>The icon ids of the step the event drops in, per reel, rows from the top.</summary>
    protected IReadOnlyList<List<int>> NextReels => _reels;

    public override IEnumerator NextFrame()
    {
        if (_graphicsDrawer?.ReelGroup is not { } group)
        {
            OnFinish();
            yield break;
        }

        Log.Debug("[" + GetType().Name + "] Going to explode : \n " + Row(1) + " \n " + Row(2) + " \n " + Row(3));
        for (var i = 0; i < Reels && i < group.ReelStripes.Count; i++)
        {
            if (group.ReelStripes[i] is not AvalancheReelStripe stripe)
            {
                continue;
            }

            stripe.ExplodeIcons(_iconsToExplode[i]);
            if (i < _reels.Count && _reels[i].Count >= 3)
            {
                stripe.LoadIconsAfterExplosion(_reels[i][2], _reels[i][1], _reels[i][0], _iconsToExplode[i]);
            }
        }

        while (!group.IsAllStripesIdle())
        {
            yield return null;
        }

        OnFinish();
    }

    /// <summary>The winning cells are always counted from the leftmost reel.</summary>
    private void FindIconsToExplode(List<Payline> lines)
    {
        for (var k = 0; k < Reels; k++)
        {
            _iconsToExplode[k] = [];
        }

        foreach (var line in lines)
        {
            if (line.positions is not { } positions)
            {
                continue;
            }

            for (var k = 0; k < line.iconsCount && k < Reels && k < positions.Count; k++)
            {
                if (!_iconsToExplode[k].Contains(positions[k]))
                {
                    _iconsToExplode[k].Add(positions[k]);
                }
            }
        }
    }

    private string Row(int row)
    {
        var text = new StringBuilder();
        for (var k = 0; k < Reels; k++)
        {
            text.Append('_').Append(_iconsToExplode[k].Contains(row) ? '1' : '0');
        }

        return text.ToString();
    }
}
