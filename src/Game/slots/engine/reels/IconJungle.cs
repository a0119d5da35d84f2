namespace SlotClient.Game.Slots.Engine.Reels;

/// <summary>A cell whose tween-animated ids sway: a punch of the picture's rotation.</summary>
public class IconJungle : Icon
{
    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchRotation(new Vector3(1f, 1f, 30f), 1.5f, 4, 1f));
}
