using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>The win frame of one reel cell, optionally with the line's win written on it.</summary>
public class IconHighlight : Component
{
    private double _hideAt;

    /// <summary>Seconds a frame stays after it is shown, the length of the all-lines display from its first frames.</summary>
    public float HoldTime { get; set; } = 3f;

    /// <summary>The frame drawn around the cell.</summary>
    public SpriteRenderer? Frame { get; set; }

    /// <summary>The label of the win.</summary>
    public TextLabel? Reward { get; set; }

    /// <summary>The frame is showing.</summary>
    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Shows the plain frame.</summary>
    public virtual void Show()
    {
        if (Reward is not null)
        {
            Reward.Text = string.Empty;
        }

        Activate();
    }

    /// <summary>Shows the frame with the win written on it.</summary>
    public virtual void ShowWithReward(long reward)
    {
        if (Reward is not null)
        {
            Reward.Text = ConvertUtil.ConvertN0(reward);
            Reward.GameObject.SetActive(true);
        }

        Activate();
    }

    /// <summary>Hides the frame and its label.</summary>
    public virtual void Hide()
    {
        if (Reward is not null)
        {
            Reward.Text = string.Empty;
            Reward.GameObject.SetActive(false);
        }

        GameObject.SetActive(false);
    }

    /// <summary>Empties the label only.</summary>
    public virtual void HideWithReward()
    {
        if (Reward is not null)
        {
            Reward.Text = string.Empty;
        }
    }

    /// <summary>Hides at once what a win presentation left on the cell.</summary>
    public virtual void Interrupt() => Hide();

    // Runs only while the frame shows: a display that ends by itself must not leave frames on cells that spin away.
    protected override void Update()
    {
        if (Time.Now >= _hideAt)
        {
            Hide();
        }
    }

    private void Activate()
    {
        _hideAt = Time.Now + HoldTime;
        GameObject.SetActive(true);
    }
}
