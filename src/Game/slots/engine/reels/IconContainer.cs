namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>An icon drawn by its own animator: the animator's parameters pick the icon shown and the one playing.</summary>
public class IconContainer : Component
{
    /// <summary>Integer of the icon shown; −1 shows none.</summary>
    public const string PSetIcon = "SetIcon";

    /// <summary>Integer of the icon playing; −1 plays none.</summary>
    public const string PPlayIcon = "PlayIcon";

    /// <summary>Trigger that cuts the playing icon short.</summary>
    public const string PInterruptIcon = "InterruptIcon";

    /// <summary>Bool set while no icon plays.</summary>
    public const string PAnimTimer = "AnimTimer";

    /// <summary>The object's own animator, taken at start.</summary>
    public Animator? Animator { get; private set; }

    /// <summary>Shows an icon.</summary>
    public virtual void SetIcon(int iconId) => Animator?.SetInteger(PSetIcon, iconId);

    /// <summary>Shows none.</summary>
    public virtual void ClearIcon() => Animator?.SetInteger(PSetIcon, -1);

    /// <summary>Plays an icon's animation; the animator keeps its own speed.</summary>
    public virtual void Play(int iconId, float speed)
    {
        if (Animator is null)
        {
            return;
        }

        Animator.SetBool(PAnimTimer, false);
        Animator.SetInteger(PPlayIcon, iconId);
    }

    /// <summary>Stops the playing icon.</summary>
    public virtual void Stop()
    {
        if (Animator is null)
        {
            return;
        }

        Animator.SetBool(PAnimTimer, true);
        Animator.SetInteger(PPlayIcon, -1);
    }

    protected override void Start()
    {
        Animator = GetComponent<Animator>();
        SetIcon(EngineRuntime.Current.Random.Range(0, 9));
    }

    protected override void OnDestroy() => Animator = null;
}
