using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Drawing;

/// <summary>Draws the machine's reels: the state grid on entering, and whether reels or icons are still moving.</summary>
public class GraphicsDrawerBase : Singleton<GraphicsDrawerBase>
{
    /// <summary>Entries of <see cref="SIconAnimations"/>: one for every icon id up to the jackpot icon's.</summary>
    public const int IconAnimationSlots = IconIds.JACKPOT_ICON + 1;

    private readonly Action<Template?> _addJackpotAnimSprites;
    private IconPool? _iconPool;

    public GraphicsDrawerBase() => _addJackpotAnimSprites = AddJackpotAnimSprites;

    /// <summary>The drawer of the open slot scene, or null.</summary>
    public static GraphicsDrawerBase? Current => Instance;

    /// <summary>Seconds an icon animation plays; themes may change it.</summary>
    public static float TimeAnimated { get; set; } = 2f;

    /// <summary>The reel group drawn.</summary>
    public ReelGroup? ReelGroup { get; set; }

    /// <summary>Animated templates by icon id, for ids without a still picture; the icon pool copies them.</summary>
    public IReadOnlyDictionary<int, Func<Transform?, GameObject>>? IconTemplates { get; set; }

    /// <summary>The object that carries the icon pool.</summary>
    public GameObject? Pool { get; set; }

    /// <summary>The pool of template copies, made on first use once the scene has handed over the templates and reels.</summary>
    public IconPool? IconPool
    {
        get
        {
            if (_iconPool is null && Pool is not null && IsAlive(Pool))
            {
                _iconPool = Pool.AddComponent<IconPool>();
                _iconPool.Initialize(this);
            }

            return _iconPool;
        }
    }

    /// <summary>
    /// Win animation frames by icon id that the machine's own art does not carry; the jackpot icon's entry is filled from
    /// the shared jackpot icon resource.
    /// </summary>
    public MultiDimensionalSprite?[]? SIconAnimations { get; private set; } = new MultiDimensionalSprite?[IconAnimationSlots];

    /// <summary>Set by a tap during a spin: the reels stop at once once the answer is in.</summary>
    public bool InterruptSpin { get; set; }

    /// <summary>Shows the grid the slot's state answer left, or fillers where it left none.</summary>
    public virtual void LoadInitialIcons(SlotModel? model)
    {
        if (ReelGroup is null)
        {
            return;
        }

        var reels = model?.Reels;
        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var stripe = stripes[r];
            if (reels is not null && r < reels.Count && reels[r].Count >= 3)
            {
                stripe.ShowIcons(reels[r][2], reels[r][1], reels[r][0]);
            }
            else
            {
                stripe.ShowIcons(stripe.GetRandomIconId(), stripe.GetRandomIconId(), stripe.GetRandomIconId());
            }
        }
    }

    /// <summary>Hands an answer to the reels: each reel gets its rows bottom first, so the first row lands at the top.</summary>
    public virtual void SetAllIcons(int[,] grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count && r < grid.GetLength(0); r++)
        {
            stripes[r].LoadIcons(grid[r, 2], grid[r, 1], grid[r, 0]);
        }
    }

    /// <summary>The id shown in pay-line row <paramref name="iconnum"/> of reel <paramref name="rail"/>, or -1 without such a reel.</summary>
    public virtual int GetIconId(int rail, int iconnum)
    {
        if (ReelGroup is null || rail < 0 || rail >= ReelGroup.ReelStripes.Count)
        {
            return -1;
        }

        var reel = ReelGroup.ReelStripes[rail];
        var index = ConvertIconId(iconnum, reel);
        return index < reel.Icons.Count ? reel.Icons[index].IconId : -1;
    }

    /// <summary>The top visible cell of a reel.</summary>
    public Icon? GetTopIconOnReel(int reelIndex) => CellOnReel(reelIndex, 2);

    /// <summary>The middle visible cell of a reel.</summary>
    public Icon? GetMiddleIconOnReel(int reelIndex) => CellOnReel(reelIndex, 1);

    /// <summary>The bottom visible cell of a reel.</summary>
    public Icon? GetBottomIconOnReel(int reelIndex) => CellOnReel(reelIndex, 0);

    /// <summary>Links the two ends of a tall symbol: the target (<paramref name="icon"/> when reversed, else <paramref name="lastIcon"/>) animates through the other.</summary>
    public static void SetTripleAnimIcon(Icon? icon, Icon? lastIcon, bool reverse)
    {
        var target = reverse ? icon : lastIcon;
        if (target is not null)
        {
            target.AnimIcon = reverse ? lastIcon : icon;
        }
    }

    /// <summary>Plays a cell's win animation, through the other end of its tall symbol when it has one.</summary>
    public static void AnimateTripleIcon(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        (icon.AnimIcon ?? icon).Animate(0);
    }

    /// <summary>Locks the cell of a row counted from 0 at the top on a reel.</summary>
    public virtual void LockIconAt(int reel, int icon)
    {
        if (ReelGroup is null || reel < 0 || reel >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var stripe = ReelGroup.ReelStripes[reel];
        if (stripe is LockIconReelStripe holding)
        {
            holding.LockIconAt(icon);
            return;
        }

        var index = ConvertIconId(icon + 1, stripe);
        if (index < stripe.Icons.Count)
        {
            stripe.Icons[index].LockIcon();
        }
    }

    /// <summary>Some cell of some reel is locked.</summary>
    public virtual bool HasLockedIcons() => AnyIcon(static icon => icon.IsLocked());

    /// <summary>Unlocks every locked cell of every reel.</summary>
    public virtual void UnlockAllIcons()
    {
        Log.Info("[GraphicsDrawerBase] Unlocking all icons");
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            // A holding reel puts its cells back in place of their shadows.
            (stripes[r] as LockIconReelStripe)?.UnlockAllIcons();
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                icons[i].UnlockIcon();
            }
        }
    }

    /// <summary>Some reel is not at rest.</summary>
    public virtual bool IsReelsRotating() => ReelGroup is not null && !ReelGroup.IsAllStripesIdle();

    /// <summary>Some icon of some reel is playing its win animation.</summary>
    public virtual bool IsIconsAnimating() => AnyIcon(static icon => icon.IsAnimating);

    /// <summary>The cell index of a pay-line row number: row 3 the bottom visible cell, row 1 the top one.</summary>
    public virtual int ConvertIconId(int id, ReelStripe reel)
    {
        ArgumentNullException.ThrowIfNull(reel);
        return id switch
        {
            3 => reel.IconsOffset,
            1 => reel.IconsOffset + 2,
            _ => reel.IconsOffset + 1,
        };
    }

    /// <summary>Animates the cell of pay-line row <paramref name="iconnum"/> on reel <paramref name="rail"/>.</summary>
    public virtual void AnimateIcon(int rail, int iconnum, bool highlight, long reward)
    {
        if (ReelGroup is null || rail < 0 || rail >= ReelGroup.ReelStripes.Count)
        {
            return;
        }

        var reel = ReelGroup.ReelStripes[rail];
        var index = ConvertIconId(iconnum, reel);
        var icons = reel.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            if (icons[i].Number == index)
            {
                AnimateIcon(icons[i], highlight, reward, rail);
            }
        }
    }

    /// <summary>Plays the icon's win animation, then shows its win frame when asked.</summary>
    public virtual void AnimateIcon(Icon icon, bool highlight, long reward, int rail)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.Animate(0);
        IconHighlight(icon, highlight, reward);
    }

    /// <summary>Shows the icon's win frame, with the win when it is not 0.</summary>
    public virtual void IconHighlight(Icon icon, bool highlight, long reward)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (!highlight || icon.Highlight is null)
        {
            return;
        }

        if (reward != 0)
        {
            icon.Highlight.ShowWithReward(reward);
        }
        else
        {
            icon.Highlight.Show();
        }
    }

    /// <summary>Hides every icon's win frame at once.</summary>
    public virtual void InterruptIconHighlight() => EachIcon(static icon => icon.Highlight?.Interrupt());

    /// <summary>Stops every icon's win animation and hides its win frame.</summary>
    public virtual void StopAllIconAnimations() => EachIcon(static icon =>
    {
        icon.StopAnimate();
        icon.Highlight?.Hide();
    });

    private Icon? CellOnReel(int reelIndex, int aboveBottom)
    {
        if (ReelGroup is null || reelIndex < 0 || reelIndex >= ReelGroup.ReelStripes.Count)
        {
            return null;
        }

        var reel = ReelGroup.ReelStripes[reelIndex];
        var index = reel.IconsOffset + aboveBottom;
        return index < reel.Icons.Count ? reel.Icons[index] : null;
    }

    /// <summary>Marks an intrigue on a cell; the base machine shows none.</summary>
    public virtual void ShowIntrigueMarker(int rail, int iconnum)
    {
    }

    /// <summary>Marks an intrigue on a whole reel; the base machine shows none.</summary>
    public virtual void ShowIntrigueMarkerNew(int rail)
    {
    }

    /// <summary>Takes every intrigue marking back: every cell in its own colours again, and every reel told to stop.</summary>
    public virtual void HideIntrigueMarker()
    {
        EachIcon(static icon => icon.SetColor(Color.White));
        var stripes = ReelGroup?.ReelStripes;
        for (var r = 0; stripes is not null && r < stripes.Count; r++)
        {
            stripes[r].StopSpin();
        }
    }

    /// <summary>Shows or hides every reel.</summary>
    public virtual void ShowReels(bool flag)
    {
        if (ReelGroup is null)
        {
            return;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            stripes[r].GameObject.SetActive(flag);
        }
    }

    /// <summary>The special mechanic a respin animation starts; a theme's drawer plays its own, the base one only reports that it ran.</summary>
    public virtual System.Collections.IEnumerator DummySpecialMechanic()
    {
        Log.Error("[GraphicsDrawerBase] Triggering special mechanic!");
        yield return null;
    }

    /// <summary>Reels are held through their cells (<see cref="LockIconAt"/>); holding whole reels changes nothing in the spin.</summary>
    public virtual void LockReels(bool isLock)
    {
    }

    /// <summary>The frames the drawer holds for an icon id, or null.</summary>
    public Sprite[]? GetIconAnimation(int iconId)
    {
        var animations = SIconAnimations;
        return animations is not null && iconId >= 0 && iconId < animations.Length && animations[iconId] is { } entry && entry.SIcon.Length > 0
            ? entry.SIcon
            : null;
    }

    /// <summary>Takes the jackpot icon's frames from a copy of the shared resource; nothing without one.</summary>
    public void AddJackpotAnimSprites(Template? resource)
    {
        var animations = SIconAnimations;
        if (resource is null || animations is null || !IsAlive(this))
        {
            return;
        }

        var copy = resource.Instantiate(Transform);
        if (copy.GetComponent<IconResources>() is { } icon)
        {
            animations[IconIds.JACKPOT_ICON] = new MultiDimensionalSprite([.. icon.AnimationSprites]);
        }

        Destroy(copy);
    }

    // The copies are made before the first spin, so no template is copied while the reels turn.
    protected override void Start()
    {
        base.Start();
        _ = IconPool;

        // The jackpot icon is the same on every machine, so its frames come from the shared resource, loaded with the scene.
        ResourcesStorage.Instance?.AddCallbackAtEndLoading(ResourceName.JackpotIconAnim, _addJackpotAnimSprites);
    }

    protected override void OnDestroy()
    {
        if (SIconAnimations is { } animations)
        {
            for (var i = 0; i < animations.Length; i++)
            {
                animations[i]?.Clear();
                animations[i] = null;
            }

            SIconAnimations = null;
        }

        Pool = null;
        base.OnDestroy();
    }

    // Runs the step on every cell of every reel; the steps are static lambdas, so a call allocates nothing.
    private void EachIcon(Action<Icon> step)
    {
        var stripes = ReelGroup?.ReelStripes;
        for (var r = 0; stripes is not null && r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                step(icons[i]);
            }
        }
    }

    // Whether some cell of some reel passes the test; the tests are static lambdas, so asking allocates nothing.
    private bool AnyIcon(Func<Icon, bool> test)
    {
        if (ReelGroup is null)
        {
            return false;
        }

        var stripes = ReelGroup.ReelStripes;
        for (var r = 0; r < stripes.Count; r++)
        {
            var icons = stripes[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (test(icons[i]))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
