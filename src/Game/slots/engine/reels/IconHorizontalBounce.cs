namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A cell whose tween-animated ids bounce sideways: a punch of the picture's position.</summary>
public class IconHorizontalBounce : Icon
{
    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchPosition(new Vector3(0.5f, 0f, 0f), 1.5f, 5, 1f));
}
