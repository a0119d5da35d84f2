using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Vikings;

/// <summary>A Vikings cell: its win rocks it about its centre.</summary>
public sealed class VikingsIcon : TallSymbolIcon
{
    public override void SetIcon(int iconId)
    {
        AnimIcon = null;
        base.SetIcon(iconId);
    }

    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchRotation(new Vector3(1f, 1f, 30f), 1.5f, 4, 1f));
}
