namespace SlotClient.Game.Scenes.Lobby.Bar;

/// <summary>A button of the bottom panel's centre row: shown only when it applies, and able to draw the eye.</summary>
public abstract class ButtonAbstract : Component
{
    private readonly Action _clickHandler;

    protected ButtonAbstract()
    {
        _clickHandler = Click;
    }

    public Button? Button { get; set; }

    /// <summary>Gets the trigger "Active" for the idle animation when the scene gives one.</summary>
    public Animator? Animator { get; set; }

    /// <summary>How many idle animations this button has shown.</summary>
    public int IdleAnimations { get; private set; }

    /// <summary>What a tap does.</summary>
    public abstract void Click();

    /// <summary>Whether the button applies now.</summary>
    public virtual bool IsButtonAvailable() => true;

    /// <summary>Whether the button wants the row's idle animation.</summary>
    public virtual bool NeedIdleAnimate() => false;

    /// <summary>Shows the button exactly when it applies.</summary>
    public virtual void UpdateButton() => GameObject.SetActive(IsButtonAvailable());

    /// <summary>Draws the eye: the animator's trigger, or a short bounce without one.</summary>
    public void ShowIdleAnim()
    {
        IdleAnimations++;
        if (Animator is not null)
        {
            Animator.SetTrigger("Active");
            return;
        }

        // The bounce comes back every few seconds and nothing keeps a handle on it: its tween goes back to the pool.
        Transform.KillTweens(complete: true);
        Transform.TweenPunchScale(new Vector3(0.18f, 0.18f, 0f), 0.6f, 6).SetRecyclable();
    }

    protected override void Start() => Button?.OnClick.AddListener(_clickHandler);

    protected override void OnDestroy() => Button?.OnClick.RemoveAllListeners();
}
