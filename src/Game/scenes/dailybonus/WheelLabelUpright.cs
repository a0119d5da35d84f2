namespace SlotClient.Game.Scenes.DailyBonus;

/// <summary>
/// Keeps a sector's value label level while its wheel turns. Text is drawn upright from its rotated corner, so a
/// rotated label drifts off its slice; a level label stays centred where the slice is.
/// </summary>
public sealed class WheelLabelUpright : Component
{
    private Quaternion _parentRotation = new(0f, 0f, 0f, 0f);

    protected override void LateUpdate()
    {
        if (Transform.Parent is not { } parent)
        {
            return;
        }

        var rotation = parent.Rotation;
        if (rotation == _parentRotation)
        {
            return;
        }

        _parentRotation = rotation;
        Transform.LocalRotation = Quaternion.Inverse(rotation);
    }
}
