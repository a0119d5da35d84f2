using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Miami;

/// <summary>Before the first free spin the reels show the chase: the third reel full of boy wilds, the others full of girl wilds.</summary>
public sealed class MiamiFreespinClipEvent : GameEvent
{
    /// <summary>The reel the boy stands on.</summary>
    public const int BoyReel = 2;

    private readonly ReelGroup _reelGroup;

    public MiamiFreespinClipEvent(ReelGroup reelGroup)
    {
        _reelGroup = reelGroup ?? throw new ArgumentNullException(nameof(reelGroup));
        ReelStripes = [.. reelGroup.ReelStripes];
    }

    /// <summary>The machine's reels in reel order.</summary>
    public List<ReelStripe> ReelStripes { get; }

    public override void StartEvent()
    {
        OnStart();
        for (var i = 0; i < ReelStripes.Count; i++)
        {
            var id = i == BoyReel ? MiamiIcon.BoyWild : MiamiIcon.GirlWild;
            var reel = ReelStripes[i];
            reel.StartSpin(false);
            reel.LoadIcons(id, id, id);
            reel.StopSpin();
        }
    }

    public override IEnumerator NextFrame()
    {
        while (!_reelGroup.IsAllStripesIdle())
        {
            yield return null;
        }

        OnFinish();
    }
}
