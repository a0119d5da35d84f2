/*
 * Drives PopupsManager on the headless host, stepping simulated time and checking the popup layer,
 * the dimmed background and the order of queued events. A popup either takes a turn in the global
 * event queue, which it holds until it is hidden, or is shown at once. HeldEvent objects stand
 * before and after it in the queue and share _trace, which reveals how far the queue has got.
 * QuizPopup has an animated template and PlainPopup a bare one, so both ways of hiding are
 * covered.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Frame;

public sealed class PopupsManagerTests : PresentationTestBase
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the trace starts empty.
    /// </summary>
    private readonly List<string> _trace = [];

    public PopupsManagerTests()
    {
        AppearingTemplate.RegisterPopup<QuizPopup>(Host.Runtime.Resources);

        // A bare template: the popup's component on a UI object, no animator.
        Host.Runtime.Resources.RegisterTemplate(PopupsManager.Path + nameof(PlainPopup), parent =>
        {
            var root = GameObject.CreateUi(nameof(PlainPopup), parent);
            root.AddComponent<PlainPopup>();
            return root;
        });
    }

    [Fact]
    public void QueuedPopupWaitsItsTurnDimsTheScreenAndHoldsTheQueueUntilHidden()
    {
        var running = new HeldEvent("running", _trace);
        GameEventsSystem.AddEvent(running);
        PopupsManager.ShowPopup<QuizPopup>("input", addToQueue: true, addAfterCurrent: false);
        GameEventsSystem.AddEvent(new HeldEvent("after popup", _trace) { Release = true });
        // The event ahead has not been released, so the popup must be neither created nor dimming
        // the screen.
        Host.Step(3);

        Assert.Null(QuizPopup.Instance);
        Assert.False(IsDimmed);

        running.Release = true;
        Host.Step(3);
        var popup = QuizPopup.Instance;
        Assert.NotNull(popup);
        Assert.Same(PopupLayer, popup!.Transform.Parent);
        Assert.Equal("input", popup.InputData);
        Assert.True(popup.IsActive);
        Assert.True(IsDimmed);

        // The following event is already released, so only the open popup can be holding it back.
        Host.StepSeconds(2);
        Assert.Equal(["running"], _trace);

        popup.HideObject();
        Host.StepSeconds(1.5);
        Assert.Equal(["running", "after popup"], _trace);
        Assert.False(IsDimmed);
    }

    [Theory]
    [InlineData(nameof(QuizPopup), 1.4)]
    [InlineData(nameof(PlainPopup), 0.1)]
    public void AHiddenPopupIsDestroyedAfterItsAnimationOrATenthOfASecondWithout(string popupName, double delay)
    {
        Show(popupName);
        Host.Step(2);
        var popup = PopupLayer.GetChild(0).GameObject;
        var hides = 0;
        HideTwice(popupName, () => hides++);

        // Looks 0.05 seconds before and after the expected moment: at 1.35 and 1.45 seconds for
        // the animated popup, at 0.05 and 0.15 for the plain one.
        Host.StepSeconds(delay - 0.05);
        Assert.True(EngineObject.IsAlive(popup));
        Assert.True(IsDimmed);

        Host.StepSeconds(0.1);
        Assert.False(EngineObject.IsAlive(popup));
        Assert.Equal(0, PopupLayer.ChildCount);
        Assert.False(IsDimmed);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void TheDimStaysWhileAnotherPopupIsUpAndASecondPopupOfALiveTypeIsRefused()
    {
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        PopupsManager.ShowPopup<PlainPopup>(null, addToQueue: false, addAfterCurrent: false);
        // Read without a step in between, because a popup that bypasses the queue exists as soon
        // as ShowPopup returns.
        var first = QuizPopup.Instance;
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        Host.Step(2);

        Assert.Same(first, QuizPopup.Instance);
        Assert.Equal(2, PopupLayer.ChildCount);
        Assert.True(Logs.Contains("[PopupsManager] Popup QuizPopup is already shown; the new one is refused"));

        PlainPopup.Instance!.HideObject();
        // Long enough for the plain popup to be destroyed, while the quiz popup still needs the
        // dim.
        Host.StepSeconds(0.2);
        Assert.True(IsDimmed);

        // Hiding without animation takes effect immediately, so the checks below run without a
        // step.
        PopupsManager.HideActivePopups(isAnimated: false);
        Assert.Equal(0, PopupLayer.ChildCount);
        Assert.False(IsDimmed);
        Assert.Null(QuizPopup.Instance);
    }

    [Fact]
    public void AMissingTemplateIsLoggedAndItsQueuedEventLetsTheQueueGoOn()
    {
        // The queued event has to end by itself when its template is missing; otherwise "next"
        // would never run.
        PopupsManager.ShowPopup<MissingPopup>(null, addToQueue: true, addAfterCurrent: false);
        GameEventsSystem.AddEvent(new HeldEvent("next", _trace) { Release = true });
        Host.Step(5);

        Assert.Equal(["next"], _trace);
        Assert.True(Logs.Contains("[PopupsManager] Popup exception: no template Popups/MissingPopup"));
        Assert.False(IsDimmed);
    }

    [Fact]
    public void WithoutAPopupLayerNothingIsCreatedOrQueued()
    {
        EngineObject.DestroyImmediate(Layer);
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: true, addAfterCurrent: false);
        PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        Host.Step(3);

        Assert.Null(QuizPopup.Instance);
        // The queue is still on its DefaultGameEvent, so the refused popup left no event running
        // there.
        Assert.IsType<DefaultGameEvent>(Events.Get().CurrentEvent);
    }

    private static void Show(string popupName)
    {
        // ShowPopup takes the popup type as a generic argument, so the name from the test data is
        // mapped by hand; any name other than QuizPopup shows the plain one.
        if (popupName == nameof(QuizPopup))
        {
            PopupsManager.ShowPopup<QuizPopup>(null, addToQueue: false, addAfterCurrent: false);
        }
        else
        {
            PopupsManager.ShowPopup<PlainPopup>(null, addToQueue: false, addAfterCurrent: false);
        }
    }

    // The close button pressed again during the hide animation must change nothing.
    private static void HideTwice(string popupName, Action onHide)
    {
        // Hide is subscribed through the typed Instance, but hiding goes through IHidable on the
        // layer's first child, so exactly the popup under test must be up when this is called.
        if (popupName == nameof(QuizPopup))
        {
            QuizPopup.Instance!.Hide += _ => onHide();
        }
        else
        {
            PlainPopup.Instance!.Hide += _ => onHide();
        }

        var hidable = PopupLayer.GetChild(0).GameObject.GetComponent<IHidable>()!;
        hidable.HideObject();
        hidable.HideObject();
    }

    /// <summary>
    /// Deliberately has no registered template; the type name supplies the end of the path in the
    /// expected log line.
    /// </summary>
    private sealed class MissingPopup : Popup<MissingPopup>
    {
    }
}
