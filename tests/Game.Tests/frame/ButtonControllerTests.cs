/*
 * Presses a real button through the headless input and checks its scale, colour, lock state and
 * events. CreateButton builds it on a shared canvas and connects its four events to the counter
 * fields, which start at zero for each test because xUnit creates a new instance. The host must
 * step once after creation so that the button has started before it is pressed or locked.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Tests.Frame;

public sealed class ButtonControllerTests : FrameTestBase
{
    /// <summary>
    /// CreateButton sets a size but no position, so the tests rely on the button covering this
    /// point.
    /// </summary>
    private static readonly Vector2 Centre = new(640f, 360f);
    private readonly Canvas _canvas;
    private int _downs;
    private int _clicks;
    private int _locks;
    private int _unlocks;

    public ButtonControllerTests()
    {
        _canvas = GameObject.CreateUi("Canvas").AddComponent<Canvas>();
    }

    [Fact]
    public void APressShrinksTheButtonAndTheReleaseRestoresIt()
    {
        var button = CreateButton();
        Host.Step();

        // The pointer stays down for 20 frames. After 12 the press is still held and the button is
        // small; 20 more pass the release, which restores the scale and raises the click.
        Hold(frames: 20);
        Host.Step(12);
        Assert.Equal(0.95f, button.Transform.LocalScale.X, 3);
        Assert.Equal(1, _downs);

        Host.Step(20);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ALockedButtonIgnoresPressesAndClicksUntilUnlocked()
    {
        var button = CreateButton();
        Host.Step();

        button.Lock();
        // The repeated call must be silent: the lock counter below is still 1.
        button.Lock();
        Host.ClickAt(Centre);
        Host.Step(10);

        Assert.True(button.IsLocked);
        Assert.Equal((0, 0, 1), (_downs, _clicks, _locks));
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        Assert.True(button.Image!.Color.R < 0.6f);

        button.Unlock();
        Host.Step(10);
        Host.ClickAt(Centre);
        Host.Step(10);

        Assert.False(button.IsLocked);
        Assert.Equal((1, 1, 1), (_downs, _clicks, _unlocks));
        Assert.Equal(1f, button.Image!.Color.R, 3);
    }

    /// <summary>
    /// A button that is always locked reports the lock but ignores Unlock. One that is always
    /// interactable ignores Lock, yet Unlock still raises its event.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void AlwaysLockedStaysLockedAndAlwaysInteractableIgnoresLock(bool alwaysLocked, bool alwaysInteractable, bool lockedAfter)
    {
        var button = CreateButton();
        button.AlwaysLocked = alwaysLocked;
        button.AlwaysInteractable = alwaysInteractable;
        Host.Step();

        button.Lock();
        button.Unlock();

        Assert.Equal(lockedAfter, button.IsLocked);
        Assert.Equal(alwaysLocked ? 0 : 1, _unlocks);
        Assert.Equal(alwaysLocked ? 1 : 0, _locks);
    }

    [Fact]
    public void AButtonStartingWhileTheSlotsButtonsAreBlockedIsLockedAtOnce()
    {
        var blocker = new GameObject("Blocker").AddComponent<ButtonsBlockSystem>();
        blocker.LockButtons();

        // Created after the block began, so the button has to find the block itself when it
        // starts. Unblocking then reaches it without another frame.
        var button = CreateButton();
        Host.Step();
        Assert.True(button.IsLocked);

        blocker.UnlockButtons();
        Assert.False(button.IsLocked);
    }

    private ButtonController CreateButton()
    {
        var rect = GameObject.CreateUi("Button", _canvas.Transform).RectTransform!;
        rect.SizeDelta = new Vector2(200f, 80f);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<ButtonController>();
        button.PointerDown += _ => _downs++;
        button.PointerClick += _ => _clicks++;
        button.OnLockAction += () => _locks++;
        button.OnUnlockAction += () => _unlocks++;
        return button;
    }

    /// <summary>
    /// A drag that starts and ends at the same point is a press held for the given number of
    /// frames.
    /// </summary>
    private void Hold(int frames) => Host.Headless!.Input.Drag(Centre, Centre, steps: frames);
}
