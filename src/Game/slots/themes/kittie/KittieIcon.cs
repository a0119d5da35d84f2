using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Kittie;

/// <summary>
/// A Kittie cell. A sticky wild carries its multiplier on a badge (<see cref="KittieIconLock"/>): the multiplier only
/// grows while the cell stays held, and every growth turns the wild half transparent, so the reel spinning beneath it
/// shows through until a winning growth step makes it whole again. Letting it go fades it back in before it returns
/// to its reel.
/// </summary>
public sealed class KittieIcon : IconPulse
{
    public const float TimeShort = 0.3f;
    public const float Transparent = 0.5f;
    public const float Opaque = 1f;

    /// <summary>The id of the wild with the multiplier x2; the ids after it count on to x11 at 29.</summary>
    public const int FirstMultipliedWild = 20;

    /// <summary>The id of the wild with the multiplier x11.</summary>
    public const int LastMultipliedWild = 29;

    private readonly Action _unlockAfter;
    private Tween? _fade;
    private Action? _unlockHandler;
    private bool _unlocking;

    public KittieIcon() => _unlockAfter = UnlockAfter;

    /// <summary>The cell's multiplier badge.</summary>
    public KittieIconLock? Lock { get; set; }

    /// <summary>The multiplier the badge shows, 0 when the cell is not held.</summary>
    public int LockMult { get; private set; }

    /// <summary>The picture's opacity.</summary>
    public float PictureAlpha => Renderer?.Color.A ?? Opaque;

    /// <summary>The multiplier an id stands for: 2 to 11 for the ids 20 to 29, 1 for the plain wild and anything else.</summary>
    public static int IdToMult(int id) => Math.Clamp(id - 18, 1, 11);

    /// <summary>The id is a wild's: the plain one or one with a multiplier.</summary>
    public static bool IsWildId(int id) => id == IconIds.WILD_ICON || id is >= FirstMultipliedWild and <= LastMultipliedWild;

    /// <summary>A wild id the machine has no picture for keeps the picture shown; every other id shows as usual.</summary>
    public override void SetIcon(int iconId)
    {
        if (IsWildId(iconId) && iconId != IconId && (Sprites is null || !Sprites.ContainsKey(iconId)) && Renderer?.Sprite is not null)
        {
            SetId(iconId);
            return;
        }

        base.SetIcon(iconId);
    }

    /// <summary>Only the colour's opacity counts: the picture fades to it.</summary>
    public override void SetColor(Color color) => FadeTo(color.A);

    public override void LockIcon()
    {
        base.LockIcon();
        UpdateMult(Id);
    }

    /// <summary>The badge grows to the id's multiplier when that is above the one shown; a lower one changes nothing.</summary>
    public void UpdateMult(int iconId)
    {
        var mult = IdToMult(iconId);
        if (LockMult >= mult)
        {
            return;
        }

        Lock?.SetMult(mult, true);
        Fade();
        LockMult = mult;
    }

    /// <summary>The picture fades to half opacity.</summary>
    public void Fade() => FadeTo(Transparent);

    /// <summary>Lets the cell go: the picture fades in, then the cell returns to its reel and the handler runs; the badge shrinks away at once.</summary>
    public void UnlockIconAndHandle(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        _unlocking = true;
        _unlockHandler = handler;
        LockMult = 0;
        Lock?.SetMult(0, true);
        if (Renderer is null)
        {
            UnlockAfter();
            return;
        }

        _fade?.Kill();
        _fade = Renderer.TweenFade(Opaque, TimeShort).SetLink(this).OnComplete(_unlockAfter);
    }

    /// <summary>A plain release while the fade of a release runs waits for that fade.</summary>
    public override void UnlockIcon()
    {
        if (_unlocking)
        {
            return;
        }

        base.UnlockIcon();
    }

    protected override void Start()
    {
        Lock ??= GetComponentInChildren<KittieIconLock>();
        base.Start();
    }

    protected override void OnDestroy()
    {
        _fade?.Kill();
        _fade = null;
        _unlockHandler = null;
        Lock = null;
        base.OnDestroy();
    }

    private void FadeTo(float alpha)
    {
        _fade?.Kill();
        _fade = Renderer?.TweenFade(alpha, TimeShort).SetLink(this);
    }

    private void UnlockAfter()
    {
        _fade = null;
        _unlocking = false;
        base.UnlockIcon();
        var handler = _unlockHandler;
        _unlockHandler = null;
        handler?.Invoke();
    }
}
