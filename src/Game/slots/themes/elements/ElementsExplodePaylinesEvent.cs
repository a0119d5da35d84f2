using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Themes.Cascade;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// An Elements cascade step: tall icons split into singles, the winning cells explode with the explosion clip, the
/// callback starts the progress cells' landing flash, and the next step's icons drop in and merge again.
/// </summary>
public sealed class ElementsExplodePaylinesEvent : CascadeExplodePaylinesEvent<ElementsGraphicsDrawer>
{
    private Action? _callback;

    public ElementsExplodePaylinesEvent(List<Payline> paylinesToExplode, Action? callback)
        : base(paylinesToExplode) => _callback = callback;

    private readonly List<(ElementsIcon Icon, int Reel, ElementsParticleData Data)> _explosions = [];

    public override void StartEvent()
    {
        base.StartEvent();
        ElementsSounds.Play(ElementsClip.IconExplosion);
        if (GraphicsDrawerBase.Current?.ReelGroup is { } group)
        {
            _explosions.Clear();
            for (var i = 0; i < group.ReelStripes.Count; i++)
            {
                if (group.ReelStripes[i] is ElementsReelStripe reel)
                {
                    reel.IsRespin = true;
                    CollectExplosions(reel, i);
                    reel.SplitTripleIcons();
                }
            }

            // Each cell's picture as it stands once split is the one that vanishes.
            for (var i = 0; i < _explosions.Count; i++)
            {
                var (icon, reelId, data) = _explosions[i];
                icon.Explode(reelId, data);
            }
        }

        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    // The transition of each exploding cell is judged from the tall icon it stands in, before the split.
    private void CollectExplosions(ElementsReelStripe reel, int reelId)
    {
        if (reelId >= IconsToExplode.Length)
        {
            return;
        }

        var rows = IconsToExplode[reelId];
        for (var r = 0; r < rows.Count; r++)
        {
            var index = reel.InvertIconNum(rows[r] - 1);
            if (index >= 0 && index < reel.Icons.Count && reel.Icons[index] is ElementsIcon cell)
            {
                var data = new ElementsParticleData(cell.BigIconPosition, ElementsParticleData.SizeOf(reel.Icons, index));
                _explosions.Add((cell, reelId, data));
            }
        }
    }
}
