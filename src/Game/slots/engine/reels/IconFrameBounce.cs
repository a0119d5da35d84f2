/*
 * Builds one tween sequence from four parallel step tables, moving picture and frame together and
 * ending at the resting scale and height zero.
 */
namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A framed cell whose picture swells and lifts while its frame swells a little with it.</summary>
public class IconFrameBounce : IconFrameBase
{
    /// <summary>
    /// Seconds per step; the loop runs over this table, so the three below need at least as many
    /// entries.
    /// </summary>
    private static readonly float[] Durations = [0.15f, 1f, 0.6f, 0.15f];
    private static readonly float[] PictureScales = [1.2f, 1.28f, 1.22f, 1f];
    private static readonly float[] FrameScales = [1.05f, 1.06f, 1.055f, 1f];
    private static readonly float[] Heights = [0.3f, 0.35f, 0.3f, 0f];

    protected override Sequence GetAnimSequence()
    {
        var m = Multiplier;
        var picture = PictureTransform;
        var frame = GetFrameTransform();
        var sequence = Tween.Sequence();
        var at = 0f;
        for (var i = 0; i < Durations.Length; i++)
        {
            sequence.Insert(at, Scale(picture, PictureScales[i] * m, Durations[i]));
            sequence.Insert(at, Scale(frame, FrameScales[i] * m, Durations[i]));
            sequence.Insert(at, picture.TweenLocalMoveY(Heights[i], Durations[i]));
            // Each step starts where the last ended: 0, 0.15, 1.15 and 1.75 s, for 1.9 s in all.
            at += Durations[i];
        }

        return sequence;
    }

    private static Tween Scale(Transform target, float v, float duration) => target.TweenScale(new Vector3(v, v, 1f), duration);
}
