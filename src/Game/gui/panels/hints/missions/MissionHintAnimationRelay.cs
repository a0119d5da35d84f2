namespace SlotClient.Game.Gui.Panels.Hints.Missions;

/// <summary>Hands the ends of the mission card's appearing animation to the hint on the layer above it.</summary>
public sealed class MissionHintAnimationRelay : Component
{
    public MissionHint? Hint { get; set; }

    public void OnAnimEnd() => Hint?.OnAnimEnd();

    public void OffAnimEnd() => Hint?.OffAnimEnd();
}
