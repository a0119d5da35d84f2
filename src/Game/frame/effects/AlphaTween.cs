namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// A per-frame linear alpha fade of a target on the same object; it calls back and removes itself when done. The
/// first frame shows exactly the start alpha, the last exactly the target alpha.
/// </summary>
public abstract class AlphaTween : Component
{
    private bool _start;
    private bool _done;
    private float _timer;

    public float CurrentAlpha { get; set; }

    public float TargetAlpha { get; set; }

    public float EffectTime { get; set; }

    public Action? Callback { get; set; }

    /// <summary>Starts the fade at the next frame.</summary>
    public void StartTween() => _start = true;

    /// <summary>Fills the fade and starts it; a running fade keeps its timer.</summary>
    public void Setup(float currentAlpha, float targetAlpha, float effectTime, Action? callback)
    {
        CurrentAlpha = currentAlpha;
        TargetAlpha = targetAlpha;
        EffectTime = effectTime;
        Callback = callback;
        StartTween();
    }

    protected abstract Color? GetColor();

    protected abstract void SetColor(Color color);

    protected override void Update()
    {
        if (!_start || _done)
        {
            return;
        }

        if (_timer >= EffectTime)
        {
            _done = true;
            Callback?.Invoke();
            Destroy(this);
        }

        if (GetColor() is { } color)
        {
            var t = EffectTime > 0f ? Math.Clamp(_timer / EffectTime, 0f, 1f) : 1f;
            SetColor(color with { A = CurrentAlpha + ((TargetAlpha - CurrentAlpha) * t) });
        }

        _timer += Time.DeltaTime;
    }
}
