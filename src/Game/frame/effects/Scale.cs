/*
 * Moves the object's local scale in a straight line to Target over Time seconds, then calls
 * OnComplete and destroys the component. Update waits for both StartAnimation and Start, because
 * Start records the scale the tween begins from. Target, Time and OnComplete must be set before
 * StartAnimation, which can finish within the call.
 */
namespace SlotClient.Game.Frame.Effects;

/// <summary>A one-shot linear scale tween that removes itself when done.</summary>
public sealed class Scale : Component
{
    private Transform? _transform;
    private Vector3 _startScale;
    private bool _isStarted;
    private bool _hasStart;
    private float _timer;

    public Vector3 Target { get; set; }

    public float Time { get; set; }

    public Action? OnComplete { get; set; }

    /// <summary>Very short tweens end at once; the others run from the next frame.</summary>
    public void StartAnimation()
    {
        // A Time of 0.005 lands here: the target scale is set and the callback runs before this
        // method returns.
        if (MathF.Abs(Time) < 0.01f)
        {
            Transform.LocalScale = Target;
            Finish();
            return;
        }

        _isStarted = true;
    }

    protected override void Start()
    {
        base.Start();
        _transform = Transform;
        _startScale = _transform.LocalScale;
        _hasStart = true;
    }

    protected override void Update()
    {
        if (!_isStarted || !_hasStart || _transform is null)
        {
            return;
        }

        _timer += Engine.Timing.Time.DeltaTime;
        if (_timer >= Time)
        {
            _transform.LocalScale = Target;
            Finish();
            return;
        }

        _transform.LocalScale = Vector3.Lerp(_startScale, Target, Math.Clamp(_timer / Time, 0f, 1f));
    }

    private void Finish()
    {
        // The callback runs while the component still exists; destruction comes last.
        _isStarted = false;
        OnComplete?.Invoke();
        DestroyImmediate(this);
    }
}
