using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>
/// One further Miami step: a tall wild the previous step showed cut is nudged whole and nothing else moves;
/// otherwise every reel not full of boy wilds spins again to the step's icons while the full ones stay. Then the
/// arrest check.
/// </summary>
public sealed class MiamiReelRespinEvent : FullBobyWildGenericReelRespinEvent<MiamiReelStripe, MiamiIcon>
{
    private static readonly List<int> RespinWilds = [MiamiIcon.BoyWild, MiamiIcon.GirlWild, MiamiIcon.JailedWild];
    private readonly SpinSteps.SpinStep _currentSpin;
    private readonly SpinSteps.SpinStep? _previousSpin;

    public MiamiReelRespinEvent(ReelGroup reelGroup, SpinSteps.SpinStep currentSpin, SpinSteps.SpinStep? previousSpin)
        : base(reelGroup, currentSpin, previousSpin, RespinWilds)
    {
        _currentSpin = currentSpin;
        _previousSpin = previousSpin;
        ReelStripes = [.. reelGroup.ReelStripes];
    }

    /// <summary>The machine's reels in reel order.</summary>
    public List<ReelStripe> ReelStripes { get; }

    public override void StartEvent()
    {
        OnStart();
        var finalising = false;
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (_previousSpin is not null && ReelStripes[i] is MiamiReelStripe reel && NeedFinalizeSpin(reel, _previousSpin))
            {
                finalising = true;
                reel.ShowBigIcon();
            }
        }

        if (finalising)
        {
            return;
        }

        for (var i = 0; i < ReelStripes.Count; i++)
        {
            if (ReelStripes[i] is MiamiReelStripe reel && !MiamiJail.IsFull(_currentSpin, i, MiamiIcon.BoyWild)
                && i < _currentSpin.Reels.Count && _currentSpin.Reels[i] is { Count: >= 3 } rows)
            {
                reel.StartRespin();
                reel.LoadIcons(rows[2], rows[1], rows[0]);
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        var check = MiamiJail.Check(_currentSpin, ReelStripes);
        while (check.MoveNext())
        {
            yield return check.Current;
        }

        OnFinish();
    }
}
