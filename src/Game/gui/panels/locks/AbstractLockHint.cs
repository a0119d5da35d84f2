using R3;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Locks;

/// <summary>An overlay that marks an element locked until a user level; a tap shows why.</summary>
public abstract class AbstractLockHint : Component
{
    public const string InfoTemplate = "Unlocks\nat level {0}";

    /// <summary>The short form of the unlock level on the lock.</summary>
    public const string LevelTemplate = "LVL\n{0}";

    private readonly Action<int> _onLevel;
    private IDisposable? _levelSubscription;
    private ILockedElement? _lockedElement;
    private Animator? _animator;
    private HideOnClick? _hideOnClick;

    protected AbstractLockHint() => _onLevel = OnLevelUpdate;

    public bool Locked { get; private set; }

    public Text? InfoText { get; set; }

    public ButtonController? HintButton { get; set; }

    /// <summary>The explanation's box, shown and hidden by a tap when there is no animator (the info label's object otherwise).</summary>
    public GameObject? InfoObject { get; set; }

    /// <summary>A short label on the lock with the unlock level ("LVL {0}"), when the template has one.</summary>
    public Text? LevelText { get; set; }

    /// <summary>Images of the locked element, greyed while locked.</summary>
    public List<Image> ElementImageList { get; } = [];

    /// <summary>Parts of the locked element the lock stands in for (its captions): hidden while it is locked.</summary>
    public List<GameObject> HiddenWhileLocked { get; } = [];

    /// <summary>The level at which the element unlocks.</summary>
    public abstract int GetMinLevelToUnlock();

    /// <summary>Binds the hint to its element and follows the player's level from now on.</summary>
    public void Init(ILockedElement element)
    {
        _lockedElement = element;
        SetActive();
        SetInfoText();
        _levelSubscription?.Dispose();
        _levelSubscription = ModelContainer.Instance?.User.Level.Subscribe(_onLevel);
        if (HintButton is not null)
        {
            HintButton.PointerClick -= OnHintClick;
            HintButton.PointerClick += OnHintClick;
        }
    }

    /// <summary>Locks or unlocks by the player's level and tells the element.</summary>
    public void SetActive()
    {
        var level = ModelContainer.Instance?.User.Level.Value ?? 0;
        Locked = level < GetMinLevelToUnlock();
        GameObject.SetActive(Locked);
        for (var i = 0; i < ElementImageList.Count; i++)
        {
            ElementImageList[i].Color = Locked ? Engine.Mathematics.Color.Gray : Engine.Mathematics.Color.White;
        }

        for (var i = 0; i < HiddenWhileLocked.Count; i++)
        {
            if (IsAlive(HiddenWhileLocked[i]))
            {
                HiddenWhileLocked[i].SetActive(!Locked);
            }
        }

        _lockedElement?.OnLockStateChanged(Locked);
    }

    public void SetInfoText()
    {
        if (InfoText is not null)
        {
            InfoText.Value = string.Format(CultureInfo.CurrentCulture, InfoTemplate, GetMinLevelToUnlock());
        }

        if (LevelText is not null)
        {
            LevelText.Value = string.Format(CultureInfo.CurrentCulture, LevelTemplate, GetMinLevelToUnlock());
        }
    }

    public void OnLevelUpdate(int level) => SetActive();

    /// <summary>Shows or hides the explanation; the tap itself does not count as the tap elsewhere that folds it away.</summary>
    public void OnHintButtonClick()
    {
        if (HideOnClickOf() is { } hideOnClick)
        {
            hideOnClick.IsClick = true;
        }

        if ((_animator ??= GetComponent<Animator>()) is { } animator)
        {
            animator.SetBool(AnimatorHashes.Active, !animator.GetBool(AnimatorHashes.Active));
        }
        else if ((InfoObject ?? InfoText?.GameObject) is { } info)
        {
            info.SetActive(!info.ActiveSelf);
        }
    }

    protected override void OnDestroy()
    {
        _levelSubscription?.Dispose();
        if (HintButton is not null)
        {
            HintButton.PointerClick -= OnHintClick;
        }
    }

    private void OnHintClick(Engine.UI.Events.PointerEventData data) => OnHintButtonClick();

    // The hint's own, else the explanation's (a hint without an animator folds only its explanation).
    private HideOnClick? HideOnClickOf() =>
        _hideOnClick ??= GetComponent<HideOnClick>() ?? (InfoObject ?? InfoText?.GameObject)?.GetComponent<HideOnClick>();
}
