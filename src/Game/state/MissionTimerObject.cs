namespace SlotClient.Game.State;

/// <summary>A label that shows the time left of the mission pack.</summary>
public sealed class MissionTimerObject : Component
{
    protected override void Start()
    {
        if (GameObject.GetComponent<Text>() is { } label && MissionHelper.Instance is { } helper)
        {
            helper.AddTimerText(label);
        }
    }
}
