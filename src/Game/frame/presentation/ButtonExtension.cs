namespace SlotClient.Game.Frame.Presentation;

/// <summary>Attaches callbacks to the event trigger of a control.</summary>
public static class ButtonExtension
{
    /// <summary>Appends one trigger entry of the kind with every action as a listener, in order; existing entries stay.</summary>
    public static void AddHandler(this UIBehaviour? button, EventTriggerType triggerType, params Action<BaseEventData>[] actions)
    {
        if (button is null)
        {
            return;
        }

        var trigger = button.GetComponent<EventTrigger>();
        if (trigger is null)
        {
            Log.Error("[ButtonExtension] EventTrigger on " + button.GameObject.Name + " missed!");
            return;
        }

        var entry = new EventTriggerEntry(triggerType);
        for (var i = 0; i < actions.Length; i++)
        {
            entry.Callback.AddListener(actions[i]);
        }

        trigger.Triggers.Add(entry);
    }
}
