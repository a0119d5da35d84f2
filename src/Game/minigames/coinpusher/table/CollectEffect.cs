/*
 * Drives one reusable label through a 0.9 second rise and fade. PlayEffect resets the clock and
 * switches the object on, Update moves it along through Place, and KillEffect switches it off,
 * which is also what IsPlaying reads.
 */
namespace SlotClient.Game.Minigames.Coinpusher.Table;

/// <summary>The little text a catch leaves where it happened: it rises and fades, then puts itself away (pooled).</summary>
public sealed class CollectEffect : Component
{
    public const float Duration = 0.9f;
    public const float Rise = 70f;

    private Vector2 _start;
    private float _clock;

    public Text? ValueTextField { get; set; }

    public bool IsPlaying => GameObject.ActiveSelf;

    public void PlayEffect(Vector2 canvasPoint, string collectedLabel)
    {
        _start = canvasPoint;
        _clock = 0f;
        if (ValueTextField is not null)
        {
            ValueTextField.Value = collectedLabel;
        }

        GameObject.SetActive(true);
        // Placed at once, so a reused label does not show at its last position and faded alpha.
        Place();
    }

    public void KillEffect() => GameObject.SetActive(false);

    private void Place()
    {
        // Halfway, t is 0.5: the label has risen 35 and its alpha is 0.75, since squaring t holds
        // the fade back at first.
        var t = _clock / Duration;
        if (GameObject.RectTransform is { } rect)
        {
            rect.AnchoredPosition = _start + new Vector2(0f, Rise * t);
        }

        if (ValueTextField is not null)
        {
            var color = ValueTextField.Color;
            ValueTextField.Color = color with { A = 1f - (t * t) };
        }
    }

    protected override void Update()
    {
        _clock += Time.DeltaTime;
        if (_clock >= Duration)
        {
            KillEffect();
            return;
        }

        Place();
    }
}
