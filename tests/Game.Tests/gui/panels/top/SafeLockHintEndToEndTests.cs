using System.Numerics;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels.Top;

/// <summary>The locked safe of a new guest's lobby bar: a tap on the lock explains it, a tap anywhere else folds it away.</summary>
public sealed class SafeLockHintEndToEndTests : StartedGameTestBase
{
    private const string Lock = "SafeButton/SafeLockHint";
    private const string Explanation = "SafeLockHint/Info";

    public SafeLockHintEndToEndTests()
        : base("safe-lock-hint-device")
    {
    }

    [Fact]
    public void ATapOnTheLockTogglesItsExplanation_AndATapElsewhereFoldsIt()
    {
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);

        Assert.True(Host.Click(Lock));
        Host.Step(2);
        Assert.True(Shown(), "the tap on the lock explains it");

        // An empty spot of the lobby's bottom edge, far from the lock and any button.
        Host.ClickAt(new Vector2(640f, 712f));
        Host.Step(2);
        Assert.False(Shown(), "a tap elsewhere folds the explanation");

        Assert.True(Host.Click(Lock));
        Host.Step(2);
        Assert.True(Shown());
        Assert.True(Host.Click(Lock));
        Host.Step(2);
        Assert.False(Shown(), "a second tap on the lock folds it too");
    }

    private bool Shown() => Host.Find(Explanation) is { ActiveInHierarchy: true };
}
