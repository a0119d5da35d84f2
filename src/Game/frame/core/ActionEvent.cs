namespace SlotClient.Game.Frame.Core;

/// <summary>A two-frame event whose action runs when it starts.</summary>
public class ActionEvent : DefaultGameEvent
{
    public ActionEvent(Action? action)
    {
        if (action is not null)
        {
            Start += action;
        }
    }
}
