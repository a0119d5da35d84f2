/*
 * Builds a 1.6 s sequence in which picture and frame scale in opposite directions around the
 * cell's multiplier, both ending on it.
 */
namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A framed cell whose picture shrinks and swells while its frame does the opposite.</summary>
public class IconFramePulse : IconFrameBase
{
    protected override Sequence GetAnimSequence()
    {
        var m = Multiplier;
        var picture = PictureTransform;
        var frame = GetFrameTransform();
        // Appended picture steps start at 0, 0.4 and 1.2 s; the frame's inserts repeat those times
        // by hand, so change both together.
        return Tween.Sequence()
            .Append(Scale(picture, 0.85f * m, 0.4f))
            .Append(Scale(picture, 1.15f * m, 0.8f))
            .Append(Scale(picture, m, 0.4f))
            .Insert(0f, Scale(frame, 1.15f * m, 0.4f))
            .Insert(0.4f, Scale(frame, 0.85f * m, 0.8f))
            .Insert(1.2f, Scale(frame, m, 0.4f));
    }

    private static Tween Scale(Transform target, float v, float duration) => target.TweenScale(new System.Numerics.Vector3(v, v, 1f), duration);
}
