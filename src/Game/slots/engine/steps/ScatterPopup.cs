using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>The free-spins announcement of slots without a numbered one; it closes on its button or by itself.</summary>
public sealed class ScatterPopup : Popup<ScatterPopup>
{
    /// <summary>Seconds after which the announcement closes by itself, so free spins (resumed ones too) go on without a tap.</summary>
    public const float AutoCloseSeconds = 4f;

    private readonly Action _hideAction;

    public ScatterPopup()
    {
        _hideAction = HideObject;
    }

    /// <summary>The start button.</summary>
    public void OnStartClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        SlotSoundController.PlayNotification(static s => s.ScatterNotification);
        Tween.DelayedCall(AutoCloseSeconds, _hideAction, GameObject, ignoreTimeScale: true);
    }
}
