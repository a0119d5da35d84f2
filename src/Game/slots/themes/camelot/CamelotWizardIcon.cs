using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// The wizard who stands over one reel in free spins. He walks by rising from his reel with the sparkles of his
/// direction, jumping to the new reel raised by the same height and dropping onto it; his win animation pulses him.
/// </summary>
public sealed class CamelotWizardIcon : CamelotIcon
{
    /// <summary>The reel he stands on while he stands on none.</summary>
    public const int NoReel = 999;

    /// <summary>The sound of his walk.</summary>
    public const string WildMoveSound = "icon_wild_move";

    private Vector3 _coordOfIcon;
    private Transform? _cacheTr;

    /// <summary>He stands on a reel and can be seen.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The reel he stands on; <see cref="NoReel"/> while on none.</summary>
    public int ReelId { get; set; } = NoReel;

    /// <summary>-1 when his last walk went left, 1 otherwise.</summary>
    public int MoveDirection { get; set; } = 1;

    /// <summary>Seconds of his rise and of his drop.</summary>
    public float DurationAnimation { get; set; } = 0.35f;

    /// <summary>Height of his rise and drop, in world units.</summary>
    public float IconIndentByY { get; set; } = 0.6f;

    /// <summary>The sparkles shown while he walks right.</summary>
    public GameObject? FxMoveIconAnimation { get; set; }

    /// <summary>The sparkles shown while he walks left.</summary>
    public GameObject? FxMoveIconAnimationReverse { get; set; }

    /// <summary>Where he stands.</summary>
    public Vector3 StandingPoint => _coordOfIcon;

    /// <summary>Hidden, and his position handle kept.</summary>
    public void Initialize()
    {
        IsVisible = false;
        _cacheTr = Transform;
        Renderer?.GameObject.SetActive(false);
    }

    /// <summary>His standing point, at his own depth; he does not move.</summary>
    public void SetPosition(float x, float y, float z) => _coordOfIcon = new Vector3(x, y, (_cacheTr ?? Transform).Position.Z);

    /// <summary>His standing point and reel.</summary>
    public void SetPosition(float x, float y, float z, int reel)
    {
        ReelId = reel;
        SetPosition(x, y, z);
    }

    /// <summary>Rises from where he stands, takes the new standing point and drops onto it.</summary>
    public void SwitchIconToReel(float x, float y, float z)
    {
        AnimationDisappear(() =>
        {
            SetPosition(x, y, z);
            AnimationAppear(null);
        });
    }

    /// <summary>As <see cref="SwitchIconToReel(float, float, float)"/>, facing his direction first.</summary>
    public void SwitchIconToReel(float x, float y, float z, int reel)
    {
        MoveDirection = reel < ReelId ? -1 : 1;
        ReelId = reel;
        SwitchIconToReel(x, y, z);
    }

    /// <summary>Shows or hides him; the state he already has changes nothing.</summary>
    public void SetAnimationState(bool visible)
    {
        if (IsVisible == visible)
        {
            return;
        }

        if (visible)
        {
            AnimationAppear(null);
        }
        else
        {
            AnimationDisappear(null);
        }
    }

    /// <summary>Drops from above onto his standing point; he animates until he lands.</summary>
    public void AnimationAppear(Action? callback)
    {
        if (IsVisible)
        {
            callback?.Invoke();
            return;
        }

        IsAnimating = true;
        Log.Debug("[CamelotWizardIcon] Name " + Name + ": Is animating true!");
        Renderer?.GameObject.SetActive(true);
        IconMoveAnimation(Raised(_coordOfIcon), _coordOfIcon, () =>
        {
            IsVisible = true;
            IsAnimating = false;
            ToggleFxAnimation(false);
            ActionIvoker(callback);
        });
    }

    /// <summary>Rises from his standing point with the sparkles of his direction and is gone; the rise does not count as animating.</summary>
    public void AnimationDisappear(Action? callback)
    {
        if (!IsVisible)
        {
            callback?.Invoke();
            return;
        }

        IsAnimating = false;
        var here = (_cacheTr ?? Transform).Position;
        if (FxMoveIconAnimation is { } forward)
        {
            forward.Transform.Position = here;
        }

        if (FxMoveIconAnimationReverse is { } reverse)
        {
            reverse.Transform.Position = here;
        }

        IconWildMove();
        ToggleFxAnimation(true);
        IconMoveAnimation(_coordOfIcon, Raised(_coordOfIcon), () =>
        {
            IsVisible = false;
            IsAnimating = false;
            Renderer?.GameObject.SetActive(false);
            ActionIvoker(callback);
        });
    }

    /// <summary>Puts him at <paramref name="start"/> and moves him to <paramref name="end"/> over <see cref="DurationAnimation"/>.</summary>
    public void IconMoveAnimation(Vector3 start, Vector3 end, Action? callback)
    {
        var transform = _cacheTr ?? Transform;
        transform.Position = start;
        transform.TweenMove(end, DurationAnimation).OnComplete(() => ActionIvoker(callback)).SetLink(this);
    }

    /// <summary>The sparkles of his direction, only in free spins.</summary>
    public void ToggleFxAnimation(bool state)
    {
        if ((ModelContainer.Instance?.Slot.Freespins.Value ?? 0) < 1)
        {
            return;
        }

        Log.Debug("[CamelotWizardIcon] Move direction: " + MoveDirection.ToString(CultureInfo.InvariantCulture));
        if (MoveDirection == -1)
        {
            FxMoveIconAnimationReverse?.SetActive(state);
            FxMoveIconAnimation?.SetActive(false);
        }
        else if (MoveDirection == 1)
        {
            FxMoveIconAnimation?.SetActive(state);
            FxMoveIconAnimationReverse?.SetActive(false);
        }
    }

    /// <summary>The sound of his walk, when the slot has its sounds.</summary>
    public static void IconWildMove() => SlotSoundController.Instance?.PlayAdditionalSound(WildMoveSound, 0f, 0.5f, 0.6f);

    /// <summary>Calls the callback when there is one.</summary>
    public static void ActionIvoker(Action? callback) => callback?.Invoke();

    /// <summary>His win animation pulses him whatever id he shows.</summary>
    public override bool IsSimpleAnimation(int iconId) => true;

    protected override void OnDestroy()
    {
        FxMoveIconAnimation = null;
        FxMoveIconAnimationReverse = null;
        _cacheTr = null;
        base.OnDestroy();
    }

    private Vector3 Raised(Vector3 point) => point + new Vector3(0f, IconIndentByY, 0f);
}
