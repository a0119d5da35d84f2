using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.RowDrop;

/// <summary>
/// One further step of a falling-row answer: the hidden top cell of every reel takes the step's new top id, every reel
/// of the row-dropping kind drops one row, and the event ends once no reel turns.
/// </summary>
/// <typeparam name="TStripe">The machine's reel, which knows how it drops its row.</typeparam>
public abstract class RemoveLastRowEventBase<TStripe> : GameEvent
    where TStripe : class, ILastRowRemover
{
    /// <summary>Longest wait for the reels to come to rest; a reel that never does cannot hold the spin up for good.</summary>
    public const float MaxWaitSeconds = 10f;

    private readonly GraphicsDrawerBase? _graphicsDrawer = GraphicsDrawerBase.Current;
    private readonly List<int> _newLine;

    /// <param name="newLine">One id a reel, in reel order: the id that enters the top row. Reels past its end keep their hidden cell.</param>
    protected RemoveLastRowEventBase(List<int> newLine)
    {
        ArgumentNullException.ThrowIfNull(newLine);
        _newLine = newLine;
    }

    /// <summary>The ids entering the top row, in reel order.</summary>
    public IReadOnlyList<int> NewLine => _newLine;

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        if (_graphicsDrawer?.ReelGroup is not { } group)
        {
            OnFinish();
            yield break;
        }

        DropRows(group.ReelStripes);
        var waited = 0f;
        while (_graphicsDrawer.IsReelsRotating() && waited < MaxWaitSeconds)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        if (waited >= MaxWaitSeconds)
        {
            Log.Warning("[RemoveLastRowEventBase] The reels did not come to rest after a row drop; the spin goes on");
        }

        OnFinish();
    }

    private void DropRows(IReadOnlyList<ReelStripe> reels)
    {
        for (var i = 0; i < reels.Count; i++)
        {
            if (reels[i] is not TStripe remover)
            {
                continue;
            }

            if (i < _newLine.Count && reels[i].Icons.Count > 0)
            {
                reels[i].Icons[^1].SetIcon(_newLine[i]);
            }

            remover.ExplodeIcons();
        }
    }
}
