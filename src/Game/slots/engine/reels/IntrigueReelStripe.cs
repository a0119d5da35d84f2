using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A reel that can spin faster, with its highlight on, while an intrigue keeps it turning longer.</summary>
public class IntrigueReelStripe : ReelStripe
{
    /// <summary>Distance per fixed step while intrigued.</summary>
    public float IntrigueSpeed { get; set; } = 1.2f;

    /// <summary>The reel's intrigue highlight; inactive while no intrigue runs.</summary>
    public GameObject? IntrigueObject { get; set; }

    /// <summary>An intrigue runs on this reel.</summary>
    public bool IsIntrigued { get; private set; }

    /// <inheritdoc/>
    public override void StartSpin(bool invert)
    {
        base.StartSpin(invert);
        CachedSpeed = Speed;
    }

    /// <summary>Speeds the reel up to <see cref="IntrigueSpeed"/> and shows the highlight, once per intrigue.</summary>
    public virtual void StartIntrigue()
    {
        if (IsIntrigued)
        {
            return;
        }

        CachedSpeed = Speed;
        Speed = IntrigueSpeed;
        IsIntrigued = true;
        ShowIntrigueHighlight();
    }

    /// <summary>Shows the intrigue highlight.</summary>
    public virtual void ShowIntrigueHighlight()
    {
        if (IntrigueObject is not null && !IntrigueObject.ActiveSelf)
        {
            IntrigueObject.SetActive(true);
        }

        SlotSoundController.Instance?.StartPlayClip(SlotSoundController.Instance.Intrigue, 1f);
    }

    /// <summary>Hides the intrigue highlight; the held intrigue sound stops with it when asked.</summary>
    public virtual void HideIntrigueHighlight(bool withSound)
    {
        IntrigueObject?.SetActive(false);
        if (withSound)
        {
            SlotSoundController.Instance?.StopPlayClip();
        }
    }

    /// <summary>Ends the intrigue: the speed comes back and the highlight goes.</summary>
    public virtual void StopIntrigue()
    {
        IsIntrigued = false;
        Speed = CachedSpeed;
        if (IntrigueObject is not null && IntrigueObject.ActiveSelf)
        {
            HideIntrigueHighlight(true);
        }
    }

    protected override void DoStop(bool invert)
    {
        if (State != ReelStripeState.Stopping)
        {
            return;
        }

        base.DoStop(invert);
        StopIntrigue();
    }

    protected override void OnDestroy()
    {
        if (IntrigueObject is not null)
        {
            Destroy(IntrigueObject);
        }

        base.OnDestroy();
    }
}
