using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>An Odissey reel: it starts at full speed and holds a full-reel wild that covers it when its wild grows.</summary>
public sealed class OdisseyReelStripe : DelayedStartReelStripe
{
    public const string StopTrigger = "Stop";
    public const string RestartTrigger = "Restart";

    /// <summary>The reel's full-reel wild, off until a grown wild shows it.</summary>
    public GameObject? BigWild { get; set; }

    /// <summary>Covers the reel with its full-reel wild.</summary>
    public void ShowBigWild() => BigWild?.SetActive(true);

    /// <summary>The full-reel wild shows.</summary>
    public bool IsBigWild() => BigWild is { ActiveSelf: true };

    /// <summary>Lets the full-reel wild play out; its finishing state switches it off.</summary>
    public void HideBigWild()
    {
        if (BigWild is { ActiveSelf: true } wild)
        {
            wild.GetComponent<Animator>()?.SetTrigger(StopTrigger);
        }
    }

    /// <summary>The reel's own wilds stay as they are under the full-reel wild.</summary>
    public void HideWild()
    {
    }

    protected override void OnDestroy()
    {
        if (BigWild is not null)
        {
            Destroy(BigWild);
            BigWild = null;
        }

        base.OnDestroy();
    }
}
