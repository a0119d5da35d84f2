using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>The total-win banner over the reels: the win, or the win before its multiplier with "x" and the factor, counted up to the multiplied win.</summary>
public class TotalWinHighlight : Singleton<TotalWinHighlight>
{
    /// <summary>Seconds the plain banner stays before it fades.</summary>
    public const float PlainShowTime = 2.6f;

    /// <summary>Seconds the banner with a multiplier stays before it fades.</summary>
    public const float BoostedShowTime = 4.4f;

    /// <summary>Seconds into the banner with a multiplier at which the count-up begins.</summary>
    public const float CountUpStart = 1.2f;

    /// <summary>Seconds of the count-up.</summary>
    public const float CountUpTime = 1.5f;

    /// <summary>Seconds after a show with a multiplier at which the booster sound plays, then the collect sound.</summary>
    public const float BoosterSoundDelay = 1f;

    public const float CollectSoundDelay = 2.2f;

    /// <summary>Effect sounds play at full volume, never above this level.</summary>
    public const float MaxSoundVolume = 0.6f;

    private const float FadeTime = 0.3f;
    private const float PopTime = 0.25f;

    private readonly Action _hide;
    private readonly Action _deactivate;
    private readonly Action _winMultiplication;
    private readonly Action<long> _showCount;
    private readonly Action _playBoosterSound;
    private readonly Action _playCollectSound;
    private Color _defaultColor = new(0.55f, 0.2f, 0.02f);
    private long _rewardForMultiply;
    private int _boosterForMultiply;
    private long _countUpTarget;
    private long _shownValue = -1;
    private Tween? _pending;
    private Tween? _countUp;

    public TotalWinHighlight()
    {
        _hide = FadeOut;
        _deactivate = Deactivate;
        _winMultiplication = WinMultiplication;
        _showCount = ShowCount;
        _playBoosterSound = PlayBoosterSound;
        _playCollectSound = PlayCollectSound;
    }

    /// <summary>The banner's object, switched on while it shows.</summary>
    public GameObject? Banner { get; set; }

    /// <summary>Fades the whole banner.</summary>
    public CanvasGroup? Group { get; set; }

    /// <summary>The label of the win.</summary>
    public Text? Reward { get; set; }

    /// <summary>The label of the multiplier.</summary>
    public Text? Booster { get; set; }

    /// <summary>The banner's own sound source.</summary>
    public AudioSource? AudioSource { get; set; }

    /// <summary>Played as the win with a multiplier begins to count up, then the collect sound.</summary>
    public AudioClip? BoosterSound { get; set; } = PlaceholderSound.Clip("TotalWinBooster");

    public AudioClip? CollectSound { get; set; } = PlaceholderSound.Clip("TotalWinCollect");

    /// <summary>The multiplier's outline colour per booster value; the last entry is the default colour.</summary>
    public List<BoostColor> BoostColors { get; } = [];

    /// <summary>The banner is on screen.</summary>
    public bool IsShown => Banner is not null && Banner.ActiveSelf;

    /// <summary>The win the count-up starts from.</summary>
    public long RewardForMultiply => _rewardForMultiply;

    /// <summary>The factor the count-up multiplies by.</summary>
    public int BoosterForMultiply => _boosterForMultiply;

    /// <summary>The win the count-up ends on.</summary>
    public long CountUpTarget => _countUpTarget;

    /// <summary>Shows the banner; a custom colour picks the multiplier's outline colour.</summary>
    public void ShowWithReward(long reward, int multiplier, bool customColor)
    {
        CancelPending();
        if (Banner is not null)
        {
            Banner.SetActive(true);
            Banner.Transform.LocalScale = new System.Numerics.Vector3(0.7f, 0.7f, 1f);
            Banner.Transform.TweenScale(1f, PopTime).SetEase(Ease.OutBack).SetLink(this);
        }

        if (Group is not null)
        {
            Group.Alpha = 1f;
        }

        if (customColor)
        {
            SelectColor(multiplier);
        }

        ShowTotalWin(reward, multiplier);
    }

    /// <summary>Lets the banner hide after its show: the plain show is shorter than the one with a multiplier.</summary>
    public void HideWithReward(int multiplier)
    {
        _pending?.Kill();
        _pending = Tween.DelayedCall(multiplier < 2 ? PlainShowTime : BoostedShowTime, _hide, this);
    }

    /// <summary>As <see cref="HideWithReward(int)"/>, chosen by whether the slot has a booster on.</summary>
    public void HideWithReward() => HideWithReward(ModelContainer.Instance?.Slot is { BoosterMult: > 0 } slot ? slot.BoosterMult : 0);

    /// <summary>Hides the banner at once.</summary>
    public void HideImmediately()
    {
        CancelPending();
        Deactivate();
    }

    /// <summary>The count-up: the win label counts to the multiplied win and the multiplier goes.</summary>
    public void WinMultiplication()
    {
        if (Reward is not null && Booster is not null)
        {
            Reward.OutlineColor = Booster.OutlineColor;
        }

        Booster?.SetText(string.Empty);
        _countUp?.Kill();
        _countUp = Tween.Value(_rewardForMultiply, _countUpTarget, CountUpTime, _showCount).SetLink(this);
    }

    /// <summary>The win label's outline takes the default colour.</summary>
    public void SetDefaultRewardColor()
    {
        if (Reward is not null)
        {
            Reward.OutlineColor = _defaultColor;
        }
    }

    /// <summary>The multiplier's outline takes the colour of its booster value; unchanged when none matches.</summary>
    public void SelectColor(int multiplier)
    {
        if (Booster is null)
        {
            return;
        }

        for (var i = 0; i < BoostColors.Count; i++)
        {
            if (BoostColors[i].BoostValue == multiplier)
            {
                Booster.OutlineColor = BoostColors[i].Color;
            }
        }
    }

    protected override void SafeStart()
    {
        AudioSource ??= GetComponent<AudioSource>();
        if (BoostColors.Count > 0)
        {
            _defaultColor = BoostColors[^1].Color;
        }

        SetDefaultRewardColor();
    }

    protected override void OnDisable()
    {
        if (Reward is not null)
        {
            Reward.OutlineColor = _defaultColor;
        }

        if (Booster is not null)
        {
            Booster.OutlineColor = _defaultColor;
        }
    }

    protected override void OnDestroy()
    {
        CancelPending();
        ClearInstance();
        base.OnDestroy();
    }

    private void ShowTotalWin(long reward, int multiplier)
    {
        if (multiplier < 2)
        {
            Booster?.SetText(string.Empty);
            SetDefaultRewardColor();
            ShowCount(reward);
            return;
        }

        // Without a booster the win arrives multiplied already; the banner starts from the win before it. The booster
        // the spin was played with counts too: its last one has ended the booster by the time the banner shows.
        var boosted = ModelContainer.Instance?.Slot is { BoosterMult: > 0 } or { LastBoosterMult: > 1 };
        _countUpTarget = reward * multiplier;
        if (!boosted)
        {
            // The count ends on the win itself: a win the factor does not divide would otherwise end short of it.
            _countUpTarget = reward;
            reward /= multiplier;
        }

        ShowCount(reward);
        Booster?.SetText("x" + ConvertUtil.ConvertN0(multiplier));
        _rewardForMultiply = reward;
        _boosterForMultiply = multiplier;
        _countUp = Tween.DelayedCall(CountUpStart, _winMultiplication, this);
        PlayBoostedCollectSound();
    }

    private void PlayBoostedCollectSound()
    {
        if (!UserSettings.Sound)
        {
            return;
        }

        Tween.DelayedCall(BoosterSoundDelay, _playBoosterSound, this, ignoreTimeScale: true);
        Tween.DelayedCall(CollectSoundDelay, _playCollectSound, this, ignoreTimeScale: true);
    }

    private void PlayBoosterSound() => PlayOnSource(BoosterSound);

    private void PlayCollectSound() => PlayOnSource(CollectSound);

    private void PlayOnSource(AudioClip? clip)
    {
        if (clip is not null && AudioSource is not null)
        {
            AudioSource.PlayOneShot(clip, MaxSoundVolume);
        }
    }

    private void ShowCount(long value)
    {
        if (value == _shownValue || Reward is null)
        {
            return;
        }

        _shownValue = value;
        Reward.SetText(ConvertUtil.ConvertN0(value));
    }

    private void FadeOut()
    {
        _pending = Group is not null
            ? Group.TweenFade(0f, FadeTime).OnComplete(_deactivate).SetLink(this)
            : Tween.DelayedCall(FadeTime, _deactivate, this);
    }

    private void Deactivate()
    {
        Banner?.SetActive(false);
    }

    private void CancelPending()
    {
        _pending?.Kill();
        _pending = null;
        _countUp?.Kill();
        _countUp = null;
    }
}
