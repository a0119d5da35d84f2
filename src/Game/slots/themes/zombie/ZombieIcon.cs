using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>
/// A Zombie cell. While it holds a locked wild it keeps the wild's wear as the server reports it: hit once it shows
/// symbol 21, twice or more symbol 22, and a multiplier of 2 or more shows as "X2", "X3" on the cell. A hit on a cell
/// that has already played while locked plays the shot (a jolt and a splash) before the picture changes.
/// </summary>
public sealed class ZombieIcon : IconPulse
{
    /// <summary>The wild hit once.</summary>
    public const int WildSecondStateIconId = 21;

    /// <summary>The wild hit twice or more.</summary>
    public const int WildThirdStateIconId = 22;

    /// <summary>Seconds of the shot before the cell shows its new wear.</summary>
    public const float ShotSeconds = 0.45f;

    private readonly Action _readyToSwitch;
    private bool _isInit = true;
    private Tween? _shot;

    public ZombieIcon() => _readyToSwitch = ReadyToSwitchIcon;

    /// <summary>Wins the locked wild has taken part in; −1 for none.</summary>
    public int UsedCount { get; private set; } = -1;

    /// <summary>The locked wild's multiplier; −1 for none.</summary>
    public int WildMultiplier { get; private set; } = -1;

    /// <summary>Spins the wild has been held; −1 for none.</summary>
    public int PlayedCount { get; private set; } = -1;

    /// <summary>Drawing order of the cell, as the template sets it.</summary>
    public int OrderLayer { get; set; }

    /// <summary>The cell's multiplier label.</summary>
    public TextLabel? MultiplierLabel { get; set; }

    /// <summary>The splash the shot leaves for a moment.</summary>
    public GameObject? ShotSplash { get; set; }

    /// <summary>The shot is playing: the picture changes when it ends.</summary>
    public bool IsShotPlaying => _shot is { IsActive: true };

    /// <summary>The server's wear of the wild in this cell; a new hit shows, the shot first when the cell has played while locked.</summary>
    public void SetState(DestroyableWild wild)
    {
        ArgumentNullException.ThrowIfNull(wild);
        var previous = UsedCount;
        UsedCount = wild.usedCount;
        WildMultiplier = wild.multiplier;
        PlayedCount = wild.playedCount;
        if (wild.usedCount - previous < 1)
        {
            return;
        }

        if (!_isInit)
        {
            SlotSoundController.Instance?.PlayAdditionalSound("icon_shot", 0f, 0.5f, SlotSoundController.MaxVolume);
            PlayShot();
        }
        else if (wild.usedCount > 0)
        {
            SetIcon(WornIcon(wild.usedCount));
        }
    }

    /// <summary>The end of the shot: the cell shows its wear.</summary>
    public void ReadyToSwitchIcon()
    {
        _shot = null;
        ShotSplash?.SetActive(false);
        if (UsedCount > 0)
        {
            SetIcon(WornIcon(UsedCount));
        }
    }

    /// <summary>Cuts a running shot short.</summary>
    public void SkipTransition()
    {
        if (_shot is { } shot)
        {
            _shot = null;
            shot.Kill();
            ShotSplash?.SetActive(false);
            if (Renderer is { } renderer)
            {
                renderer.Transform.LocalScale = Vector3.One;
            }
        }
    }

    /// <summary>Forgets the wear.</summary>
    public void ResetLifeTime()
    {
        UsedCount = -1;
        WildMultiplier = -1;
        PlayedCount = -1;
    }

    /// <summary>The picture of a wear: 21 for one hit, 22 for more.</summary>
    public static int WornIcon(int usedCount) => usedCount == 1 ? WildSecondStateIconId : WildThirdStateIconId;

    public override void SetIcon(int iconId)
    {
        base.SetIcon(iconId);
        if (LockElement is not null && UsedCount < 1)
        {
            LockElement.SetActive(false);
        }

        if (MultiplierLabel is { } label)
        {
            var shown = WildMultiplier > 1;
            label.GameObject.SetActive(shown);
            if (shown)
            {
                label.Text = string.Format(CultureInfo.InvariantCulture, "X{0}", WildMultiplier);
            }
        }
    }

    public override void Animate(int framerate)
    {
        base.Animate(framerate);
        if (IsLocked())
        {
            _isInit = false;
        }
    }

    public override void ShowIconLock(bool locked)
    {
        if (LockElement is null)
        {
            return;
        }

        if (locked)
        {
            LockElement.SetActive(true);
        }
        else
        {
            LockElement.SetActive(false);
            MultiplierLabel?.GameObject.SetActive(false);
            ResetLifeTime();

            // Released, a worn wild is the plain wild the answer holds in its cell again.
            if (IconId is WildSecondStateIconId or WildThirdStateIconId)
            {
                SetIcon(SlotBase.WildId);
            }
        }

        if (LockElement.GetComponent<Animator>() is { } animator)
        {
            animator.SetTrigger(locked ? "Play" : "Unlock");
        }
    }

    protected override void Start()
    {
        base.Start();
        ResetLifeTime();
    }

    // The shot: the cell jolts under a splash, then shows its new wear.
    private void PlayShot()
    {
        SkipTransition();
        ShotSplash?.SetActive(true);
        var target = Renderer is not null ? Renderer.Transform : Transform;
        target.TweenPunchScale(new Vector3(-0.18f, -0.18f, 0f), ShotSeconds * 0.8f, 6, 0.5f);
        _shot = Tween.DelayedCall(ShotSeconds, _readyToSwitch, this);
    }
}
