using System.Collections;

namespace SlotClient.Engine.Routines;

/// <summary>A running per-frame routine: a C# iterator stepped by the engine. Yield it to wait for its end.</summary>
public sealed class Routine
{
    internal Routine(Component host, IEnumerator body)
    {
        Host = host;
        Body = body;
    }

    /// <summary>The component that hosts the routine; the routine dies with it.</summary>
    public Component Host { get; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>True when the routine ended by <see cref="Stop"/> or with its host.</summary>
    public bool WasStopped { get; private set; }

    internal IEnumerator Body { get; }

    internal RoutineWaitKind WaitKind;
    internal double WakeTime;
    internal int ResumeFrame;
    internal object? WaitTarget;
    internal Routine? Child;
    internal Routine? Parent;

    /// <summary>Stops the routine; a routine waiting on it resumes.</summary>
    public void Stop()
    {
        if (IsFinished)
        {
            return;
        }

        Child?.Stop();
        WasStopped = true;
        Finish();
    }

    internal void Finish()
    {
        IsFinished = true;
        (Body as IDisposable)?.Dispose();
    }
}
