namespace SlotClient.Game.Slots.Themes.Odissey.Bonus;

/// <summary>
/// The value that pops over a revealed statue rises a little and fades, leaving the value on the statue's plinth to
/// tell it: left standing, it told the same number twice and lay over the statue above.
/// </summary>
public sealed class OdisseyRisingValue : Component
{
    /// <summary>How long the value stands before it fades.</summary>
    public const float HoldSeconds = 0.9f;

    /// <summary>How long it fades.</summary>
    public const float FadeSeconds = 0.6f;

    private const float Rise = 40f;

    private readonly Action _fade;
    private Vector2 _home;
    private bool _homeKnown;

    public OdisseyRisingValue() => _fade = Fade;

    protected override void OnEnable()
    {
        if (GameObject.RectTransform is not { } rect)
        {
            return;
        }

        if (!_homeKnown)
        {
            _home = rect.AnchoredPosition;
            _homeKnown = true;
        }

        rect.AnchoredPosition = _home;
        rect.TweenAnchoredPositionY(_home.Y + Rise, HoldSeconds + FadeSeconds).SetLink(this);
        Tween.DelayedCall(HoldSeconds, _fade).SetLink(this);
    }

    // Stays enabled, only clear, so the stage does not show it again.
    private void Fade() => GameObject.GetComponentInChildren<Text>()?.TweenFade(0f, FadeSeconds).SetLink(this);
}
