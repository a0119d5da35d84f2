namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A framed cell whose picture bounces up and down while the frame stays still.</summary>
public class IconFrameVerticalBounce : IconFrameBase
{
    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchPosition(new Vector3(0f, 0.5f, 0f), 1.5f, 5, 1f));
}
