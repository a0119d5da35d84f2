namespace SlotClient.Game.Frame.Core;

/// <summary>An event of two frames: started, one frame of waiting, finished. Idle queues run a chain of these.</summary>
public class DefaultGameEvent : GameEvent
{
    private TwoFrameSequence? _sequence;

    public override void StartEvent() => OnStart();

    public override IEnumerator NextFrame()
    {
        // Idle queues restart the same event every two frames; a finished sequence is reused so they allocate nothing.
        if (_sequence is null || !_sequence.IsDone)
        {
            _sequence = new TwoFrameSequence(this);
        }
        else
        {
            _sequence.Reset();
        }

        return _sequence;
    }

    private sealed class TwoFrameSequence(DefaultGameEvent owner) : IEnumerator
    {
        private int _step;

        public bool IsDone => _step >= 2;

        public object? Current => null;

        public bool MoveNext()
        {
            switch (_step)
            {
                case 0:
                    _step = 1;
                    return true;
                case 1:
                    _step = 2;
                    owner.OnFinish();
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => _step = 0;
    }
}
