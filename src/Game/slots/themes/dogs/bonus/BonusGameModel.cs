using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>A pickable object of a Dogs bonus stage: it reports its press and shows the value it held, picked or not.</summary>
public abstract class BonusGameModel<T> : Component
    where T : BonusGameModel<T>
{
    /// <summary>Label of a pick that pays nothing but lets the player go on.</summary>
    public const string NextText = "NEXT";

    private readonly Action _press;

    protected BonusGameModel() => _press = OnMouseDown;

    /// <summary>Raised with the object when the player presses it.</summary>
    public Action<T>? OnModelClick { get; set; }

    public bool HasSelected { get; protected set; }

    /// <summary>The value label over the object.</summary>
    public Text? Reward { get; set; }

    public AudioClip? ClickSound { get; set; }

    public Animator? ModelAnimator { get; private set; }

    public Animator? RewardAnimator { get; private set; }

    public AudioSource? Source { get; private set; }

    /// <summary>What the label reads, empty while it is hidden.</summary>
    public string RewardText => Reward is { } label && label.GameObject.ActiveSelf ? label.Value : string.Empty;

    public virtual void ShowReward(long reward)
    {
        if (reward > 0)
        {
            PlayOnce(ClickSound);
        }

        SetRewardShown(true);
        SceneAnimator.Trigger(ModelAnimator, "Hide");
        Reward?.SetText(reward < 1 ? NextText : Formatted(reward));
        HasSelected = true;
    }

    public virtual void ShowFailedReward(long reward)
    {
        Reward?.SetText(Formatted(reward));
        SetRewardShown(true);
        SceneAnimator.Trigger(RewardAnimator, "Failed");
    }

    /// <summary>The press, from the object's button.</summary>
    public virtual void OnMouseDown() => OnModelClick?.Invoke((T)this);

    protected static string Formatted(long reward) => WinFormatHelper.Format(reward, true, WinFormatHelper.ShortenMinValue);

    protected void SetRewardShown(bool shown) => Reward?.GameObject.SetActive(shown);

    protected void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
        {
            Source?.PlayOneShot(clip);
        }
    }

    protected override void Start()
    {
        Source = GetComponent<AudioSource>();
        if (Source is not null)
        {
            Source.Volume = UserSettings.Sound ? 1f : 0f;
        }

        ModelAnimator = GetComponent<Animator>();
        RewardAnimator = Reward?.GetComponent<Animator>();
        SetRewardShown(false);
        GetComponent<Button>()?.OnClick.AddListener(_press);
    }

    protected override void OnDestroy() => GetComponent<Button>()?.OnClick.RemoveAllListeners();
}
