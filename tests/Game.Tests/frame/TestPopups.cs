using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Tests.Frame;

/// <summary>A popup type for the manager tests.</summary>
public sealed class QuizPopup : Popup<QuizPopup>
{
}

/// <summary>A second popup type, registered without an animator.</summary>
public sealed class PlainPopup : Popup<PlainPopup>
{
}

/// <summary>A notification type for the manager tests.</summary>
public sealed class BigWinNotification : Notification<BigWinNotification>
{
    public override bool IsEmotionalNotification() => true;
}
