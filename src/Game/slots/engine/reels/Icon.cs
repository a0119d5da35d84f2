using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>One cell of a reel: shows an icon id with the machine's sprite for it, plays its win animation and carries its win frame.</summary>
public class Icon : Component
{
    /// <summary>Drawing order of a cell while its tween animation plays, so it is drawn over its neighbours.</summary>
    public const int DefaultAnimationLayer = 3;

    /// <summary>Trigger of a template copy's win animation.</summary>
    public const string PlayTrigger = "Play";

    /// <summary>Trigger that cuts a template copy's win animation short.</summary>
    public const string InterruptTrigger = "Interrupt";

    /// <summary>State a template copy rests in between its animations.</summary>
    public const string IdleState = "Idle";

    /// <summary>Bool a template copy may set instead of reaching its resting state.</summary>
    public const string IdlingParameter = "Idling";

    private readonly Action _animateFinished;
    private readonly Action _simpleFinished;
    private Sequence? _sequence;
    private Transform? _reelRef;
    private bool _isLocked;
    private int _savedSortingOrder;
    private bool _templateLeftIdle;

    public Icon()
    {
        _animateFinished = AnimateFinished;
        _simpleFinished = SimpleAnimationFinished;
    }

    /// <summary>Sprites by icon id, shared by every cell of the machine.</summary>
    public IReadOnlyDictionary<int, Sprite>? Sprites { get; set; }

    /// <summary>Win animation frames by icon id, shared by every cell of the machine.</summary>
    public IReadOnlyDictionary<int, Sprite[]>? Animations { get; set; }

    /// <summary>The renderer that shows the icon.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The cell's sprite-frame player.</summary>
    public AnimationDrawer? AnimationDrawer { get; set; }

    /// <summary>The cell's win frame.</summary>
    public IconHighlight? Highlight { get; set; }

    /// <summary>The icon id shown.</summary>
    public int IconId { get; private set; } = -1;

    /// <summary>The icon id shown; setting it keeps the one before in <see cref="PrevoiuosId"/>.</summary>
    public int Id
    {
        get => IconId;
        set => SetId(value);
    }

    /// <summary>The id shown before the last change.</summary>
    public int PrevoiuosId { get; private set; } = -1;

    /// <summary>The server's id for a cell that shows another one; set by themes.</summary>
    public int RealyId { get; set; }

    /// <summary>How far a locked cell moves towards the viewer.</summary>
    public float IndentForLockIcon { get; set; } = 20f;

    /// <summary>The lock overlay, if the machine has one.</summary>
    public GameObject? LockElement { get; set; }

    /// <summary>The overlay's animator, found on first use.</summary>
    public Animator? LockAnimator { get; set; }

    /// <summary>The cell plays no frame or template animation of its own (a scene setting).</summary>
    public bool DontCreate { get; set; }

    /// <summary>The holder of a locked copy of the cell, destroyed with it (a scene setting).</summary>
    public GameObject? LockedContainer { get; set; }

    /// <summary>A locked copy of the cell whose icon animates together with this one, destroyed with it (a scene setting).</summary>
    public GameObject? LockedIconObject { get; set; }

    /// <summary>List index of the cell in its reel, 0 the lowest.</summary>
    public int Number { get; set; }

    /// <summary>Answer row the cell lands on (1 the top row), 0 for a filler cell.</summary>
    public int FinalNumber { get; set; }

    /// <summary>Another cell that animates for this one: the other end of a tall symbol.</summary>
    public Icon? AnimIcon { get; set; }

    /// <summary>The blank copy that keeps a locked cell's place in its reel.</summary>
    public bool IsShadow { get; set; }

    /// <summary>Scale factor of the tween animations.</summary>
    public float Multiplier { get; set; } = 1f;

    /// <summary>The win animation is playing.</summary>
    public bool IsAnimating { get; protected set; }

    /// <summary>The animated template copy the cell shows for a template icon, if any.</summary>
    public GameObject? IconTemplate { get; private set; }

    /// <summary>The animator of the template copy, found when it plays.</summary>
    public virtual Animator? IconAnimator { get; set; }

    /// <summary>The machine's pool of template copies, found on first use.</summary>
    public IconPool? IconPool { get; set; }

    /// <summary>Shows an icon id: a pooled template copy for a template icon, else the id's sprite (none keeps the renderer empty).</summary>
    public virtual void SetIcon(int iconId)
    {
        if (iconId == IconId)
        {
            return;
        }

        SetId(iconId);
        if (IsAnimatorIcon(iconId))
        {
            ClearPicture();
            DestroyAnimatorIcon();
            IconPool ??= GetIconPool();
            if (IconPool is null)
            {
                Log.Error("[Icon] Can't get a pool.");
                return;
            }

            IconTemplate = IconPool.Pop(iconId);
            if (IconTemplate is null)
            {
                Log.Error($"[Icon] No template copy left for icon {iconId}");
                return;
            }

            IconTemplate.Transform.SetParent(Transform, false);
            IconTemplate.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            IconTemplate.Transform.LocalScale = System.Numerics.Vector3.One;
            return;
        }

        DestroyAnimatorIcon();
        ShowStill();
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Shows no picture at all: the cell is blank until it is given an id again.</summary>
    public virtual void ClearIcon()
    {
        if (IsAnimatorIcon(IconId))
        {
            DestroyAnimatorIcon(IconId);
        }

        SetId(-1);
        ShowStill();
    }

    /// <summary>The pool of the open slot's drawer.</summary>
    public static IconPool? GetIconPool() => GraphicsDrawerBase.Current?.IconPool;

    /// <summary>The id has no still picture but an animated template of the drawer.</summary>
    public virtual bool IsAnimatorIcon(int number) =>
        number >= 0
        && (Sprites is null || !Sprites.ContainsKey(number))
        && GraphicsDrawerBase.Current?.IconTemplates is { } templates
        && templates.ContainsKey(number);

    /// <summary>Returns the template copy of the id shown before the last change to the pool.</summary>
    public virtual void DestroyAnimatorIcon() => DestroyAnimatorIcon(PrevoiuosId);

    /// <summary>Returns every template copy under the cell to the pool under the id.</summary>
    public virtual void DestroyAnimatorIcon(int iconId)
    {
        var copy = IconTemplate;
        if (copy is null)
        {
            return;
        }

        IconPool ??= GetIconPool();
        if (IconPool is null)
        {
            Log.Error("[Icon] Icon.DestroyAnimatorIcon: catch is active");
            return;
        }

        IconPool.Return(iconId, copy);
        IconTemplate = null;
        IconAnimator = null;
    }

    /// <summary>Stores the id, keeping the one before.</summary>
    public virtual void SetId(int id)
    {
        PrevoiuosId = IconId;
        IconId = id;
    }

    /// <summary>The cell stands for the wild.</summary>
    public virtual bool IsWild() => RealyId == 0;

    /// <summary>Shows a random id: 0 to 12, or 0 to 9 when the machine has no picture for the first draw; 10 shows as 3.</summary>
    public virtual void SetRandomIcon()
    {
        var random = EngineRuntime.Current.Random;
        var id = random.Range(0, 13);
        if (Sprites is null || !Sprites.ContainsKey(id))
        {
            id = random.Range(0, 10);
        }

        SetIcon(id == 10 ? 3 : id);
    }

    /// <summary>Tints the cell's picture.</summary>
    public virtual void SetColor(Color color)
    {
        if (Renderer is not null)
        {
            Renderer.Color = color;
        }
    }

    /// <summary>Sets the drawing order of the cell's picture.</summary>
    public virtual void SetSpriteLayer(int orderLayer)
    {
        if (Renderer is not null)
        {
            Renderer.SortingOrder = orderLayer;
        }
    }

    /// <summary>The picture's transform (the cell's own without a renderer).</summary>
    public Transform GetIconTransform() => PictureTransform;

    /// <summary>The cell is held in front of its reel.</summary>
    public bool IsLocked() => _isLocked;

    /// <summary>Holds the cell in place in front of the moving column, once.</summary>
    public virtual void LockIcon()
    {
        if (_isLocked)
        {
            return;
        }

        _isLocked = true;
        ShowIconLock(true);
        _reelRef ??= Transform.Parent;
        Transform.SetParent(_reelRef?.Parent, true);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, p.Z - IndentForLockIcon);
    }

    /// <summary>Puts a locked cell back into its reel's column.</summary>
    public virtual void UnlockIcon()
    {
        if (!_isLocked)
        {
            return;
        }

        _isLocked = false;
        Transform.SetParent(_reelRef, true);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, p.Z + IndentForLockIcon);
        Transform.LocalScale = System.Numerics.Vector3.One;
        ShowIconLock(false);
        IsShadow = false;
    }

    /// <summary>Shows or hides the lock overlay and plays its lock or unlock.</summary>
    public virtual void ShowIconLock(bool locked)
    {
        if (LockElement is null)
        {
            return;
        }

        LockElement.SetActive(locked);
        LockAnimator ??= LockElement.GetComponent<Animator>();
        LockAnimator?.SetTrigger(locked ? "Play" : "Unlock");
    }

    /// <summary>Plays the win animation of the id shown; 0 takes the frame rate that fits the frame list into the animation time.</summary>
    public virtual void Animate(int framerate)
    {
        if (IsSimpleAnimation(IconId))
        {
            MakeSimpleAnimation();
        }
        else
        {
            MakeAdvancedAnimation(framerate);
        }
    }

    /// <summary>Ids played with a tween of the cell rather than with frames.</summary>
    public virtual bool IsSimpleAnimation(int iconId) => iconId >= 4 && iconId <= 9;

    /// <summary>Frame rate that plays the frames in the drawer's animation time.</summary>
    public static int GetFramerate(int frameCount) =>
        Math.Max(1, (int)MathF.Round(frameCount / MathF.Max(0.01f, GraphicsDrawerBase.TimeAnimated)));

    /// <summary>Plays the id's frame list once on the cell's frame player.</summary>
    public virtual void MakeAdvancedAnimation(int framerate)
    {
        if (DontCreate)
        {
            return;
        }

        if (LockedIconObject is not null && IsAlive(LockedIconObject) && LockedIconObject.GetComponent<Icon>() is { } locked && !ReferenceEquals(locked, this))
        {
            locked.Animate(0);
        }

        if (IconTemplate is not null)
        {
            IconAnimator = IconTemplate.GetComponent<Animator>();
            IconAnimator?.SetTrigger(PlayTrigger);
            _templateLeftIdle = false;
            IsAnimating = true;
            ClearPicture();
            return;
        }

        var frames = Animations is not null && Animations.TryGetValue(IconId, out var own) && own.Length > 0
            ? own
            : GraphicsDrawerBase.Current?.GetIconAnimation(IconId);
        if (frames is null || AnimationDrawer is null)
        {
            return;
        }

        var player = AnimationDrawer;
        player.Frames = frames;
        player.FramesPerSecond = framerate == 0 ? GetFramerate(frames.Length) : framerate;
        player.Loop = false;
        player.EndAction = _animateFinished;
        player.SetSpriteRenderer(Renderer);
        player.Index = 0;
        player.Enabled = true;
        player.UpdateSprite();
        IsAnimating = true;
    }

    /// <summary>Plays <see cref="GetAnimSequence"/> with the cell drawn in front.</summary>
    public virtual void MakeSimpleAnimation()
    {
        IsAnimating = true;
        StopSequence();
        if (Renderer is not null)
        {
            _savedSortingOrder = Renderer.SortingOrder;
            Renderer.SortingOrder = DefaultAnimationLayer;
        }

        _sequence = GetAnimSequence();
        _sequence.OnComplete(_simpleFinished).SetLink(this);
    }

    /// <summary>The picture's transform (the cell's own without a renderer).</summary>
    protected Transform PictureTransform => Renderer is not null ? Renderer.Transform : Transform;

    /// <summary>The tween of the simple animation; the base one is empty and ends at once.</summary>
    protected virtual Sequence GetAnimSequence() => Tween.Sequence();

    /// <summary>Stops the win animation and shows the still picture.</summary>
    public virtual void StopAnimate()
    {
        if (IconTemplate is not null)
        {
            ClearPicture();
            if (IconTemplate.GetComponent<Animator>() is { } animator)
            {
                animator.ResetTrigger(PlayTrigger);
                animator.SetTrigger(InterruptTrigger);
            }

            IsAnimating = false;
            StopSequence();
            return;
        }

        if (AnimationDrawer is { } player)
        {
            player.Index = 0;
            player.NextUpdate = 0;
            player.Enabled = false;
        }

        IsAnimating = false;
        ShowStill();
        StopSequence();
    }

    /// <summary>Completes a running tween animation at once.</summary>
    public void StopSequence()
    {
        var sequence = _sequence;
        _sequence = null;
        if (sequence is not null && sequence.IsActive)
        {
            sequence.Complete();
        }
    }

    /// <summary>The frame list has played to its end.</summary>
    protected virtual void AnimateFinished()
    {
        IsAnimating = false;
        ShowStill();
    }

    protected override void Start() => _reelRef = Transform.Parent;

    // A template copy's win animation has ended once its animator rests in "Idle" again or says it idles.
    protected override void FixedUpdate()
    {
        if (!IsAnimating || IconTemplate is null)
        {
            return;
        }

        ClearPicture();
        var animator = IconAnimator ??= IconTemplate.GetComponent<Animator>();
        if (animator is null)
        {
            Log.Warning($"[Icon] Name {Name}: Is animating true!");
            return;
        }

        // The trigger is taken at the animator's next update, so the copy still rests in "Idle" on the first step after it;
        // only a return to "Idle" after leaving it ends the win.
        var resting = animator.GetCurrentStateInfo(0).IsName(IdleState) && !animator.IsInTransition(0);
        _templateLeftIdle |= !resting;
        if ((resting && _templateLeftIdle) || (animator.HasParameter(IdlingParameter) && animator.GetBool(IdlingParameter)))
        {
            IsAnimating = false;
        }
    }

    protected override void OnDestroy()
    {
        StopSequence();
        if (IconTemplate is not null)
        {
            Destroy(IconTemplate);
            IconTemplate = null;
        }

        IconAnimator = null;
        IconPool = null;
        if (LockElement is not null)
        {
            Destroy(LockElement);
            LockElement = null;
        }

        DestroyOwned(LockedContainer);
        DestroyOwned(LockedIconObject);
        LockedContainer = null;
        LockedIconObject = null;

        Renderer = null;
        AnimationDrawer = null;
    }

    private static void DestroyOwned(GameObject? owned)
    {
        if (owned is not null && IsAlive(owned))
        {
            Destroy(owned);
        }
    }

    private void SimpleAnimationFinished()
    {
        IsAnimating = false;
        if (Renderer is not null)
        {
            Renderer.SortingOrder = _savedSortingOrder;
        }
    }

    private void ClearPicture()
    {
        if (Renderer is not null)
        {
            Renderer.Sprite = null;
        }
    }

    private void ShowStill()
    {
        if (Renderer is not null)
        {
            Renderer.Sprite = Sprites is not null && Sprites.TryGetValue(IconId, out var sprite) ? sprite : null;
        }
    }
}
