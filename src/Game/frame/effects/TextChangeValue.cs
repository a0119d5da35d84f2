/*
 * Writes an interpolated whole number into TextObject each frame once StartChange is called, then
 * writes the final text, invokes Callback and destroys itself. The fields are read anew every
 * frame, so changing them during a run alters the count.
 */
namespace SlotClient.Game.Frame.Effects;

/// <summary>Counts a label from one whole number to another in plain digits; the end value 0 shows as empty.</summary>
public sealed class TextChangeValue : Component
{
    private bool _isStarted;
    private float _timer;
    /// <summary>
    /// Last number written, so the label is only touched when the number changes.
    /// </summary>
    private int _shown = int.MinValue;

    public Text? TextObject { get; set; }

    public int StartValue { get; set; }

    public int FinishValue { get; set; }

    public float EffectTime { get; set; }

    public Action? Callback { get; set; }

    public void StartChange() => _isStarted = true;

    protected override void Update()
    {
        if (!_isStarted)
        {
            return;
        }

        if (_timer <= EffectTime)
        {
            // With no effect time the first pass shows the end value and avoids dividing by zero.
            var t = EffectTime > 0f ? Math.Clamp(_timer / EffectTime, 0f, 1f) : 1f;
            // The cast drops the fraction: from 0 to 10 at a quarter of the time gives 2.5, shown
            // as 2.
            Show((int)(StartValue + ((double)(FinishValue - StartValue) * t)));
            _timer += Time.DeltaTime;
            return;
        }

        _isStarted = false;
        if (TextObject is not null)
        {
            TextObject.Value = FinishValue == 0 ? string.Empty : FinishValue.ToString(CultureInfo.InvariantCulture);
        }

        Callback?.Invoke();
        Destroy(this);
    }

    private void Show(int value)
    {
        if (value == _shown || TextObject is null)
        {
            return;
        }

        _shown = value;
        TextObject.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
