using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>The booster panel that slides up over the bottom bar; its animator's "Active" is its open state.</summary>
public sealed class BoosterPanel : Component
{
    private Animator? _animator;
    private bool _open;

    /// <summary>Raised when any booster panel finishes opening.</summary>
    public static event Action? OnAnimationEnd;

    /// <summary>Raised when any booster panel finishes closing.</summary>
    public static event Action? OffAnimationEnd;

    /// <summary>Raised when a booster panel opens.</summary>
    public static event Action? PanelOpened;

    /// <summary>Raised when a booster panel closes.</summary>
    public static event Action? PanelClosed;

    public BoosterCounterController? BoosterCounterController { get; set; }

    public BoostPanelGui? BoostPanelGui { get; set; }

    /// <summary>Opens the panel.</summary>
    public void Init()
    {
        _open = true;
        GameObject.SetActive(true);
        GetAnimator()?.SetBool(AnimatorHashes.Active, true);
        SlotSoundController.PlayEffect(static controller => controller.BoostSlide);
        var boost = GetBoostPanel();
        boost?.ManageBoosterStates(true);
        boost?.SetBoosterCounters();
        PanelOpened?.Invoke();
    }

    /// <summary>Closes the panel.</summary>
    public void Close()
    {
        _open = false;
        if (GetAnimator() is { } animator && GameObject.ActiveInHierarchy)
        {
            animator.SetBool(AnimatorHashes.Active, false);
        }
        else
        {
            GameObject.SetActive(false);
        }

        PanelClosed?.Invoke();
    }

    /// <summary>Whether the panel is open.</summary>
    public bool GetActive() => _open && GameObject.ActiveSelf;

    public BoostPanelGui? GetBoostPanel() => BoostPanelGui ??= GetComponent<BoostPanelGui>();

    public void ActivateBoosterCounter() => BoosterCounterController?.Activate(false);

    /// <summary>End of the open animation.</summary>
    public void OnAnimEnd() => OnAnimationEnd?.Invoke();

    /// <summary>End of the close animation: the closed panel leaves the screen.</summary>
    public void OffAnimEnd()
    {
        if (!_open)
        {
            GameObject.SetActive(false);
        }

        OffAnimationEnd?.Invoke();
    }

    private Animator? GetAnimator() => _animator ??= GetComponent<Animator>();
}
