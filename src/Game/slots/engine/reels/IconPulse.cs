namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A cell whose tween-animated ids pulse: a punch of the picture's scale.</summary>
public class IconPulse : Icon
{
    protected override Sequence GetAnimSequence()
    {
        var target = Renderer is not null ? Renderer.Transform : Transform;
        var punch = new Vector3(0.2f * Multiplier, 0.2f * Multiplier, 0f);
        return Tween.Sequence().Append(target.TweenPunchScale(punch, 1.5f, 3, 1f));
    }
}
