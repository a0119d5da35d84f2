using SlotClient.Game.Slots.Engine.Reels;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Zoo;

/// <summary>Before a further step's lines: every bonus and free-spin cell of the reels (beyond the window too) turns its header into the wild header.</summary>
public sealed class ZooIconSwichEvent : GameEvent
{
    /// <summary>Seconds the switch takes.</summary>
    public const float AnimDuration = 0.75f;

    private readonly IReadOnlyList<ReelStripe> _reelList;

    public ZooIconSwichEvent(IReadOnlyList<ReelStripe>? reelList) => _reelList = reelList ?? [];

    /// <summary>Cells switched.</summary>
    public int Switched { get; private set; }

    public override void StartEvent()
    {
        OnStart();
        for (var r = 0; r < _reelList.Count; r++)
        {
            var icons = _reelList[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i] is ZooIcon icon && ReelIcons.IsSpecial(icon.IconId))
                {
                    icon.SetWildText(AnimDuration);
                    Switched++;
                }
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        var elapsed = 0f;
        while (elapsed <= AnimDuration)
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }

        OnFinish();
    }
}
