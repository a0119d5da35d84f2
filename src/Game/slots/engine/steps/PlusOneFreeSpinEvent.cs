namespace SlotClient.Game.Slots.Engine.Steps;

/// <summary>Stages one plus-one fly-up of an added free spin; a queue reset does not cut it short.</summary>
public sealed class PlusOneFreeSpinEvent : GameEvent
{
    private static readonly int CompletedId = Animator.StringToHash(PlusOneFreeSpin.CompletedParameter);

    private readonly Animator? _animator;
    private readonly NewFlySettings _settings;
    private readonly PlusOneFreeSpin _parent;

    public PlusOneFreeSpinEvent(Animator? animator, NewFlySettings settings, PlusOneFreeSpin parent)
    {
        _animator = animator;
        _settings = settings;
        _parent = parent ?? throw new ArgumentNullException(nameof(parent));
        Log.Debug("[PlusOneFreeSpinEvent] Create");
    }

    public override IEnumerator NextFrame()
    {
        Log.Debug("[PlusOneFreeSpinEvent] Start Free Spin Event");
        if (EngineObject.IsAlive(_parent))
        {
            _parent.NewFly(_settings);
        }

        while (true)
        {
            // Without its fly-up or its animator the event could never end; it ends at once instead.
            if (!EngineObject.IsAlive(_parent) || !EngineObject.IsAlive(_animator))
            {
                break;
            }

            if (_animator!.GetBool(CompletedId))
            {
                _animator.SetBool(CompletedId, false);
                break;
            }

            yield return null;
        }

        OnFinish();
    }

    /// <summary>Ignored: a fly-up always lands.</summary>
    public override void InterruptEvent()
    {
    }
}
