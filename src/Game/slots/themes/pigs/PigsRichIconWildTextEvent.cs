using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// The first part of a spin's wild step: every cell that held a pig symbol in the window as drawn and holds a wild in
/// the step after it gets the wild caption; then the event waits a second of real time.
/// </summary>
public sealed class PigsRichIconWildTextEvent : GameEvent
{
    private const int Reels = 5;
    private const int Rows = 3;

    private readonly SpinSteps.SpinStep _step0;
    private readonly SpinSteps.SpinStep _step1;
    private readonly PigsGraphicsDrawer? _graphicsDrawer;

    public PigsRichIconWildTextEvent(SpinSteps.SpinStep step0, SpinSteps.SpinStep step1)
    {
        _step0 = step0 ?? throw new ArgumentNullException(nameof(step0));
        _step1 = step1 ?? throw new ArgumentNullException(nameof(step1));
        _graphicsDrawer = GraphicsDrawerBase.Current as PigsGraphicsDrawer;
    }

    /// <summary>Seconds of real time the event holds after the captions.</summary>
    public float WaitTimeout { get; set; } = 1f;

    /// <summary>Cells marked, as (reel, row from 1 at the top).</summary>
    public List<(int Reel, int Row)> Marked { get; } = [];

    public override void StartEvent()
    {
        OnStart();
        for (var r = 0; r < Reels; r++)
        {
            for (var k = 1; k <= Rows; k++)
            {
                if (Cell(_step0, r, k - 1) is >= 1 and <= 3 && Cell(_step1, r, k - 1) == IconIds.WILD_ICON)
                {
                    Marked.Add((r, k));
                    _graphicsDrawer?.SetIconWildText(r, k);
                }
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        var waited = 0f;
        while (waited < WaitTimeout)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }

        OnFinish();
    }

    // A short reel reads as no icon.
    private static int Cell(SpinSteps.SpinStep step, int reel, int row) =>
        reel < step.Reels.Count && step.Reels[reel] is { } column && row < column.Count ? column[row] : -1;
}
