using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Events.DoubleMissions;

/// <summary>Lets a decoration play its hide animation together with the missions popup.</summary>
public sealed class HideAnimationObject : Component
{
    public const string HideTrigger = "Hide";

    private Animator? _animator;
    private Action? _autoHide;

    public void AutoHideObject() => _animator?.SetTrigger(HideTrigger);

    /// <summary>The target of the show animation's last frame; nothing follows it.</summary>
    public void PopupShown()
    {
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _animator = GetComponent<Animator>();
        _autoHide ??= AutoHideObject;
        MissionPopup.PopupClosing += _autoHide;
    }

    protected override void OnDisable()
    {
        if (_autoHide is not null)
        {
            MissionPopup.PopupClosing -= _autoHide;
        }

        base.OnDisable();
    }
}
