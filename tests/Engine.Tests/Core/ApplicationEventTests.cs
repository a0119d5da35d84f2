/*
 * Checks how focus, pause and quit notices travel from the host to components. Each AppListener
 * writes what it hears to one list shared by the test, so the list shows both which listeners were
 * told and in what order. Window changes are set on the headless host and delivered when it steps,
 * while SetPaused and Quit on the runtime reach listeners within the call.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;

namespace SlotClient.Engine.Tests.Core;

public sealed class ApplicationEventTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();
    private readonly List<string> _log = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void FocusAndPauseReachEveryActiveListenerOncePerChange()
    {
        Listener("a");
        var hidden = Listener("hidden");
        hidden.GameObject.SetActive(false);

        _host.Headless!.IsFocused = false;
        // Three frames pass with focus lost, but just one notice is logged, because a notice
        // follows a change and not a state.
        _host.Step(3);
        _host.Headless.IsMinimized = true;
        _host.Step();
        // The window is restored before focus is set, yet the log has focus first: the order of
        // notices within a frame is fixed by the engine.
        _host.Headless.IsMinimized = false;
        _host.Headless.IsFocused = true;
        _host.Step();

        Assert.Equal(["a:focus False", "a:pause True", "a:focus True", "a:pause False"], _log);
    }

    [Fact]
    public void ListenerThatPausesFromItsFocusHandlerWhileAnotherIsDestroyedDoesNotBreakTheFrame()
    {
        // A focus handler that pauses the game starts a second broadcast inside the first one, and a pause
        // handler destroys a listener the outer broadcast has yet to reach.
        var first = Listener("first");
        var second = Listener("second");
        var third = Listener("third");
        first.OnFocus = focused => _host.Runtime.SetPaused(!focused);
        second.OnPause = _ => EngineObject.DestroyImmediate(third.GameObject);

        // Losing focus reaches first, whose handler pauses the game. That inner broadcast tells
        // first and second, and second destroys third; the outer one then resumes with second and
        // must pass over third.
        _host.Headless!.IsFocused = false;
        _host.Step();

        // The pause the handler asked for holds (the window's own state did not change); the destroyed listener hears nothing.
        Assert.Equal(["first:focus False", "first:pause True", "second:pause True", "second:focus False"], _log);
        Assert.True(_host.Runtime.IsPaused);
        Assert.Equal(0, _host.Runtime.FailureCount);
        // The variable still holds a reference; the comparison is true because a destroyed engine
        // object equals null.
        Assert.True(third == null);
    }

    [Fact]
    public void PauseSetByTheHostHoldsUntilTheHostResumes()
    {
        Listener("a");
        _host.Runtime.SetPaused(true);
        // Frames without a window change must not clear a pause set through the runtime.
        _host.Step(5);
        Assert.True(_host.Runtime.IsPaused);
        _host.Runtime.SetPaused(false);
        Assert.Equal(["a:pause True", "a:pause False"], _log);
    }

    [Fact]
    public void QuitIsSentOnceEvenWhenAskedTwice()
    {
        Listener("a");

        _host.Runtime.Quit();
        _host.Runtime.Quit();

        Assert.Equal(["a:quit"], _log);
        Assert.True(_host.Runtime.QuitRequested);
    }

    private AppListener Listener(string name)
    {
        var listener = new GameObject(name).AddComponent<AppListener>();
        // Replaces the listener's own empty list, so entries from different listeners keep their
        // relative order.
        listener.Log = _log;
        return listener;
    }

    private sealed class AppListener : Component
    {
        public List<string> Log { get; set; } = [];

        public Action<bool>? OnFocus { get; set; }

        public Action<bool>? OnPause { get; set; }

        protected internal override void OnApplicationFocus(bool focused)
        {
            Log.Add($"{Name}:focus {focused}");
            // Runs after the entry is logged, so notices the handler sets off appear below the one
            // that caused them.
            OnFocus?.Invoke(focused);
        }

        protected internal override void OnApplicationPause(bool paused)
        {
            Log.Add($"{Name}:pause {paused}");
            OnPause?.Invoke(paused);
        }

        protected internal override void OnApplicationQuit() => Log.Add($"{Name}:quit");
    }
}
