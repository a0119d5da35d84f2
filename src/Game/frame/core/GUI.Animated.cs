namespace SlotClient.Game.Frame.Core;

// The file name keeps this base apart from Gui<T> on file systems that ignore letter case.

/// <summary>
/// Singleton base of animated panels: class-wide enable and disable events, show and hide animation ends.
/// It takes no part in the ordered start: it never runs <see cref="SafeStartComponent.OnSafeStart"/>, so a panel
/// listed as a dependency keeps its dependant waiting.
/// </summary>
public abstract class GUI<T> : Singleton<T>
    where T : GUI<T>
{
    /// <summary>Raised whenever a panel of type T is enabled.</summary>
    public static event Action? Enable;

    /// <summary>Raised whenever a panel of type T is disabled.</summary>
    public static event Action? Disable;

    /// <summary>Raised when a panel of type T finishes its show animation.</summary>
    public static event Action? OnEnabled;

    /// <summary>Raised when a panel of type T finishes its hide animation.</summary>
    public static event Action? OnDisabled;

    /// <summary>This panel's show-animation-ended callback.</summary>
    public event Action? OnAnimationEnd;

    /// <summary>This panel's hide-animation-ended callback.</summary>
    public event Action? OffAnimationEnd;

    /// <summary>True after the show animation ended, false after the hide animation ended.</summary>
    public bool GuiElementShown { get; private set; }

    /// <summary>Called by the panel's show animation when it ends.</summary>
    public virtual void OnAnimEnd()
    {
        OnAnimationEnd?.Invoke();
        OnEnabled?.Invoke();
        GuiElementShown = true;
    }

    /// <summary>Called by the panel's hide animation when it ends.</summary>
    public virtual void OffAnimEnd()
    {
        OffAnimationEnd?.Invoke();
        OnDisabled?.Invoke();
        GuiElementShown = false;
    }

    /// <summary>Target of the panel's button bindings.</summary>
    public virtual void OnButtonClick()
    {
    }

    protected override void Start()
    {
        AddHandlers();
        AddEvents();
        InitGUI();
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
        {
            RemoveHandlers();
        }

        base.OnDestroy();
    }

    protected sealed override void OnEnable()
    {
        Enable?.Invoke();
        EnableGUI();
    }

    protected sealed override void OnDisable()
    {
        Disable?.Invoke();
        DisableGUI();
    }

    /// <summary>The panel's own set-up, after handlers and events.</summary>
    protected virtual void InitGUI()
    {
    }

    /// <summary>Runs each time the panel is enabled, after <see cref="Enable"/>.</summary>
    protected virtual void EnableGUI()
    {
    }

    /// <summary>Runs each time the panel is disabled, after <see cref="Disable"/>.</summary>
    protected virtual void DisableGUI()
    {
    }

    /// <summary>Hooks the panel's controls.</summary>
    protected virtual void AddHandlers()
    {
    }

    /// <summary>Unhooks the panel's controls; runs when the panel is destroyed.</summary>
    protected virtual void RemoveHandlers()
    {
    }
}
