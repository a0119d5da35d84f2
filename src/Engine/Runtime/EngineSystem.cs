namespace SlotClient.Engine.Runtime;

/// <summary>
/// An engine-wide service stepped with the frame (physics, tweens, UI events, audio). Systems are created
/// on first use through <see cref="EngineRuntime.GetSystem{T}"/> and run in ascending <see cref="Order"/>.
/// </summary>
public abstract class EngineSystem : IDisposable
{
    /// <summary>The runtime this system belongs to.</summary>
    public EngineRuntime Runtime { get; internal set; } = null!;

    /// <summary>Systems with a lower order run first in each phase.</summary>
    public virtual int Order => 0;

    /// <summary>Called once after the system joins the runtime.</summary>
    protected internal virtual void Initialize()
    {
    }

    /// <summary>At the start of a frame, after input and posted work, before starts and fixed steps.</summary>
    protected internal virtual void OnFrameStart()
    {
    }

    /// <summary>After the components' fixed-step hooks, once per fixed step.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>After the components' updates and the routines.</summary>
    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>After the components' late updates, before drawing.</summary>
    protected internal virtual void OnLateUpdate()
    {
    }

    /// <summary>After drawing and end-of-frame routines.</summary>
    protected internal virtual void OnEndOfFrame()
    {
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
    }
}
