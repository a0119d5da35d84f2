using SlotClient.Engine.Input;
using SlotClient.Game.Gui.Popups;

namespace SlotClient.Game.Frame.Core;

/// <summary>
/// Owns the global game-event queue through which the visible flow of the whole game runs. Lives for the whole run;
/// Escape opens the quit confirmation.
/// </summary>
public sealed class GameEventsSystem : Singleton<GameEventsSystem>
{
    private readonly GameEventsQueue _globalGameEventsQueue = new();
    private readonly Action _reInitHandler;
    private FramePump? _pump;

    public GameEventsSystem()
    {
        SingletonType = SingletonType.Indestructible;
        _reInitHandler = ReInit;
    }

    /// <summary>Raised by the exit popup when the player declines to quit.</summary>
    public event Action? ExitPopupNoClicked;

    /// <summary>True once the global pump has been started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Queues an event on the global queue (at the head of the waiting events when <paramref name="afterCurrent"/>).</summary>
    public static void AddEvent(GameEvent e, bool afterCurrent = false)
    {
        var system = Instance;
        if (system is null)
        {
            Log.Error("[GameEventsSystem] <GameEvents queue missed!");
            return;
        }

        system.Init();
        if (afterCurrent)
        {
            system._globalGameEventsQueue.AddEventAfterCurrent(e);
        }
        else
        {
            system._globalGameEventsQueue.AddEvent(e);
        }
    }

    /// <summary>The global queue, its pump started if needed.</summary>
    public GameEventsQueue Get()
    {
        Init();
        return _globalGameEventsQueue;
    }

    /// <summary>Starts the global pump unless it runs already.</summary>
    public void Init()
    {
        if (!IsInitialized && !_globalGameEventsQueue.IsProcessing)
        {
            _pump = FramePump.Start(_globalGameEventsQueue.ProcessQueue());
        }

        IsInitialized = true;
    }

    /// <summary>Drops everything queued and running without callbacks and starts a fresh pump.</summary>
    public void ReInit()
    {
        Log.Info(
            "[GameEventsSystem] <color=black><b>▉▉▉▉▉[GameEventsSystem]</b></color>\nReinit GameEventsSystem.\nHave active queue - stopping (event - "
            + _globalGameEventsQueue.CurrentEvent.GetType().Name + ")");
        IsInitialized = false;
        _globalGameEventsQueue.Reset();
        Init();
    }

    /// <summary>Raises <see cref="ExitPopupNoClicked"/>.</summary>
    public void RaiseExitPopupNoClicked() => ExitPopupNoClicked?.Invoke();

    protected override void AddEvents() => GameActions.Relogin += _reInitHandler;

    protected override void RemoveEvents() => GameActions.Relogin -= _reInitHandler;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) && ExitGamePopup.Instance is null)
        {
            PopupsManager.ShowPopup<ExitGamePopup>(null, addToQueue: false, addAfterCurrent: false);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _pump?.Stop();
    }
}
