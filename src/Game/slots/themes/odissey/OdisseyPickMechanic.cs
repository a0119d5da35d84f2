using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Odissey;

/// <summary>
/// The free-spin symbol pick: a panel of cards over the machine. The tapped card turns into the symbol the server
/// chose, the others into the other symbols, and the chosen one is locked in the middle cell of the middle reel for
/// the free spins. While the panel shows, its backdrop takes every tap.
/// </summary>
public sealed class OdisseyPickMechanic : Component
{
    public const string PickTriggerName = "FreeSpinChooseIcon";
    public const string IdleTag = "Idle";

    /// <summary>The sound of the cards coming in.</summary>
    public const string RespawnSound = "respawn_icons";

    /// <summary>Seconds, on the unscaled clock, from the lock to the panel's end.</summary>
    public const float CloseDelay = 0.8f;

    /// <summary>The middle reel and its middle row (0 the top), where the symbol is locked.</summary>
    public const int LockReel = 2;

    public const int LockRow = 1;

    // Index of the middle row in a reel's cell list.
    private const int MiddleCell = 2;

    private readonly List<int> _available = [9, 8, 7, 6, 5, 4];
    private readonly List<int> _unused = [];
    private readonly Action _close;
    private bool _clicked;
    private bool _finished;
    private int _pickedIcon = 5;

    public OdisseyPickMechanic() => _close = Close;

    /// <summary>The cards, at most one per symbol a card can show.</summary>
    public List<OdisseyIcon> Icons { get; } = [];

    public Animator? PickMechanicAnimator { get; set; }

    /// <summary>Raised when the pick completes.</summary>
    public Action? OnIconPickComplete { get; set; }

    /// <summary>The symbol the cards reveal.</summary>
    public int PickedIcon => _pickedIcon;

    /// <summary>A card has been tapped.</summary>
    public bool IsClicked => _clicked;

    /// <summary>Opens the panel to reveal <paramref name="icon"/>.</summary>
    public void StartIconPick(int icon)
    {
        _pickedIcon = icon;
        _clicked = false;
        _finished = false;
        GameObject.SetActive(true);
    }

    /// <summary>The pick is over and the panel gone.</summary>
    public bool IsFinished() => _finished;

    /// <summary>A tap on a card: taken once, and only while the panel rests.</summary>
    public void OnCardTapped(OdisseyIcon? card)
    {
        if (card is null || _clicked || PickMechanicAnimator is not { } animator
            || !animator.GetCurrentStateInfo(0).IsTag(IdleTag) || animator.IsInTransition(0))
        {
            return;
        }

        animator.SetTrigger(PickTriggerName + card.Number.ToString(CultureInfo.InvariantCulture));
        HandleItemPick(card);
    }

    /// <summary>The tapped card shows the server's symbol, each other card a different one of the rest.</summary>
    public void HandleItemPick(OdisseyIcon card)
    {
        ArgumentNullException.ThrowIfNull(card);
        _clicked = true;
        card.SetIconInPick(_pickedIcon);
        card.PickFrame?.SetActive(true);
        _unused.Clear();
        foreach (var icon in _available)
        {
            if (icon != _pickedIcon)
            {
                _unused.Add(icon);
            }
        }

        var random = EngineRuntime.Current.Random;
        foreach (var other in Icons)
        {
            if (ReferenceEquals(other, card) || _unused.Count == 0)
            {
                continue;
            }

            var index = random.Range(0, _unused.Count);
            other.SetIconInPick(_unused[index]);
            _unused.RemoveAt(index);
        }
    }

    /// <summary>The pick animation is over: the symbol is locked, and the panel closes shortly after.</summary>
    public void FinishedAnimation()
    {
        if (_finished || !_clicked)
        {
            return;
        }

        OnIconPickComplete?.Invoke();
        LockIcon();
        Tween.DelayedCall(CloseDelay, _close, this, ignoreTimeScale: true);
    }

    /// <summary>The middle cell of the middle reel shows the symbol and is held for the free spins.</summary>
    public void LockIcon()
    {
        var drawer = GraphicsDrawerBase.Current;
        var reels = drawer?.ReelGroup?.ReelStripes;
        if (drawer is null || reels is null || reels.Count <= LockReel || reels[LockReel].Icons.Count <= MiddleCell)
        {
            Log.Warning("[OdisseyPickMechanic] No middle cell to lock the symbol in");
            return;
        }

        // A symbol the reels cannot draw leaves the cell as the server's reels left it; the cell is held all the same.
        var cell = reels[LockReel].Icons[MiddleCell];
        if (cell.Sprites is null || cell.Sprites.ContainsKey(_pickedIcon))
        {
            cell.SetIcon(_pickedIcon);
        }
        else
        {
            Log.Warning("[OdisseyPickMechanic] The reels draw no symbol " + _pickedIcon.ToString(CultureInfo.InvariantCulture));
        }

        drawer.LockIconAt(LockReel, LockRow);
    }

    private void Close()
    {
        _finished = true;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    protected override void OnEnable()
    {
        _clicked = false;
        _finished = false;
        SlotSoundController.Instance?.PlayAdditionalSound(RespawnSound, 0f, 0.5f, SlotSoundController.MaxVolume);
    }

    protected override void OnDestroy()
    {
        _finished = true;
        foreach (var card in Icons)
        {
            if (card.PickImage is not null)
            {
                card.PickImage.Sprite = null;
            }
        }

        Icons.Clear();
        PickMechanicAnimator = null;
    }
}
