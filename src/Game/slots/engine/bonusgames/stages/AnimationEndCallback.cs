namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>A target that animation events of a stage's objects may name; it does nothing, so a named event never fails.</summary>
public sealed class AnimationEndCallback : Component
{
    /// <summary>Kept for scene data; nothing reads it.</summary>
    public bool DontCallMethod { get; set; }

    /// <summary>The event target of an animation's end.</summary>
    public void OnAnimationEnd()
    {
    }
}
