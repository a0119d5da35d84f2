namespace SlotClient.Game.Frame.Core;

/// <summary>Singleton base of simple screens: the ordered start and <see cref="Singleton{T}.AddEvents"/>, then handlers, then set-up.</summary>
public abstract class Gui<T> : Singleton<T>
    where T : Gui<T>
{
    protected override void Start()
    {
        base.Start();
        AddHandlers();
        InitGui();
    }

    /// <summary>The screen's own set-up, after its handlers are in place.</summary>
    protected virtual void InitGui()
    {
    }

    /// <summary>Hooks the screen's controls.</summary>
    protected virtual void AddHandlers()
    {
    }
}
