using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;

namespace SlotClient.App;

/// <summary>The sample's welcome popup: fades in over a dim layer with the default appearing animation and leaves on "Play".</summary>
internal sealed class SampleWelcomePopup : Component
{
    private const float FadeSeconds = 0.3f;

    /// <summary>The dim layer and panel fade together through this group, on the popup's root.</summary>
    public CanvasGroup? Group { get; set; }

    // The animator scales the panel this sits on; the root (dim layer included) switches off at the end.
    private GameObject Root => Group is not null ? Group.GameObject : GameObject;

    /// <summary>Whether the show animation has ended.</summary>
    public bool IsShown { get; private set; }

    protected override void Start()
    {
        if (Group is not null)
        {
            Group.Alpha = 0f;
            Group.TweenFade(1f, FadeSeconds);
        }
    }

    /// <summary>Starts the hide animation; the popup switches off when it ends.</summary>
    public void Close()
    {
        Log.Info("[Sample] Welcome popup closed");
        Group?.TweenFade(0f, FadeSeconds);
        var animator = GetComponent<Animator>();
        if (animator is null)
        {
            Root.SetActive(false);
            return;
        }

        animator.SetTrigger(AnimatorControllers.HideTrigger);
    }

    // Called by the show animation's end event.
    private void OnAnimEnd() => IsShown = true;

    // Called by the hide animation's end event.
    private void OffAnimEnd() => Root.SetActive(false);
}
