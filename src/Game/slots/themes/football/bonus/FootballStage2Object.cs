namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>A target of the shots stage: a ring in the goal to shoot at, lit when active, tappable when the stage allows.</summary>
public sealed class FootballStage2Object : Component
{
    /// <summary>Seconds the ring takes to light up or go out.</summary>
    public const float FadeSeconds = 0.3f;

    /// <summary>The target's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The ring's picture.</summary>
    public Image? Ring { get; set; }

    /// <summary>The target is lit.</summary>
    public bool Active { get; private set; }

    /// <summary>Switches the button.</summary>
    public void SetInteractable(bool state)
    {
        if (Button is { } button)
        {
            button.Interactable = state;
        }
    }

    /// <summary>Lights the target after <paramref name="delay"/> seconds of unscaled time, at once for no delay.</summary>
    public void AllyEnable(float delay) => SetActive(true, delay);

    /// <summary>Puts the target out after <paramref name="delay"/> seconds of unscaled time, at once for no delay.</summary>
    public void AllyDisable(float delay) => SetActive(false, delay);

    protected override void OnDestroy()
    {
        Button = null;
        Ring = null;
    }

    private void SetActive(bool state, float delay)
    {
        if (delay > 0f)
        {
            Tween.DelayedCall(delay, () => SetActive(state, 0f), this, ignoreTimeScale: true);
            return;
        }

        Active = state;
        if (Ring is { } ring)
        {
            var colour = ring.Color;
            ring.TweenColor(colour with { A = state ? 1f : 0f }, FadeSeconds).SetIgnoreTimeScale().SetLink(this);
            Transform.LocalScale = state ? new Vector3(0.6f, 0.6f, 1f) : Vector3.One;
            if (state)
            {
                Transform.TweenScale(Vector3.One, FadeSeconds).SetEase(Ease.OutBack).SetIgnoreTimeScale().SetLink(this);
            }
        }
    }
}
