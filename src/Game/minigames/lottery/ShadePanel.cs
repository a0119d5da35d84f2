/*
 * Controls the overlay of a ticket card: its visibility, its caption or Next button, and its
 * transparency. Initialize hooks the button to NextTicket and Release unhooks it, while SetState
 * picks the content and SetVisible or AppearNextShadePanel the way it shows.
 */
namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The veil over a card that is not being scratched: a caption before the spin, the Next button after the ticket.</summary>
public sealed class ShadePanel : Component
{
    public const float BackgroundAlpha = 0.8f;
    public const float FadeSeconds = 0.5f;

    private Action? _nextClick;

    public event Action? NextTicket;

    public Image? BackgroundPanel { get; set; }

    public Button? NextBtn { get; set; }

    public GameObject? Label { get; set; }

    public void Initialize()
    {
        if (NextBtn is not null && _nextClick is null)
        {
            // The lambda is stored because RemoveListener needs the same delegate; it also marks
            // the hook as done.
            _nextClick = () => NextTicket?.Invoke();
            NextBtn.OnClick.AddListener(_nextClick);
        }
    }

    public void Release()
    {
        if (NextBtn is not null && _nextClick is not null)
        {
            NextBtn.OnClick.RemoveListener(_nextClick);
        }

        _nextClick = null;
    }

    public void SetInteractable(bool state)
    {
        if (NextBtn is not null)
        {
            NextBtn.Interactable = state;
        }
    }

    public void SetVisible(bool state)
    {
        GameObject.SetActive(state);
        // Full alpha is restored on each call, which undoes the clear state AppearNextShadePanel
        // begins with.
        SetFade(BackgroundAlpha, 1f);
    }

    public void SetState(LotteryState state)
    {
        Label?.SetActive(state == LotteryState.WaitSpin);
        NextBtn?.GameObject.SetActive(state != LotteryState.WaitSpin);
    }

    /// <summary>Fades the veil in after the delay, then calls back.</summary>
    public void AppearNextShadePanel(float delay, Action callback)
    {
        // The veil is cleared, then set to full alpha in a single step. With a delay of 1 second
        // it shows at 1.0 and the callback runs at 1.5. The object itself is not activated here.
        SetFade(0f, 0f);
        Tween.DelayedCall(delay, () => SetFade(BackgroundAlpha, 1f), GameObject, ignoreTimeScale: true);
        Tween.DelayedCall(delay + FadeSeconds, callback, GameObject, ignoreTimeScale: true);
    }

    private void SetFade(float background, float button)
    {
        if (BackgroundPanel is not null)
        {
            // Only the alpha changes; the veil keeps its tint.
            var c = BackgroundPanel.Color;
            BackgroundPanel.Color = new Engine.Mathematics.Color(c.R, c.G, c.B, background);
        }

        if (NextBtn?.GameObject.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = button;
        }
    }

    protected override void OnDestroy() => Release();
}
