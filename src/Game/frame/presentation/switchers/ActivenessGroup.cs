namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>An object shown when its group is the active one.</summary>
public sealed class ActivenessGroup
{
    public int GroupId { get; set; }

    public GameObject? SwitchedObject { get; set; }

    public void TurnOn() => SwitchedObject?.SetActive(true);

    public void TurnOff() => SwitchedObject?.SetActive(false);
}
