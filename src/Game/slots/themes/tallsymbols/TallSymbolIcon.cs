using SlotClient.Game.Slots.Engine.Reels.FullBody;

namespace SlotClient.Game.Slots.Themes.TallSymbols;

/// <summary>
/// A cell of the machines whose ten stands three cells tall: a part of the tall symbol animates through the part
/// it is linked to (<see cref="Engine.Reels.Icon.AnimIcon"/>), and the win is a punch of the cell's scale.
/// </summary>
public class TallSymbolIcon : FullBodyIcon
{
    /// <summary>The centre part shows the symbol and animates itself; the other parts keep their links.</summary>
    public override void SetIcon(int iconId)
    {
        if (BigIconPosition == BigIconPosition.Center)
        {
            AnimIcon = null;
        }

        base.SetIcon(iconId);
    }

    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchScale(new Vector3(0.2f * Multiplier, 0.2f * Multiplier, 0f), 1.5f, 3, 1f));
}
