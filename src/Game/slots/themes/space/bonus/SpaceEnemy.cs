/*
 * Turns a trigger name into a movement of the raider's rect transform, so the trigger string alone
 * picks the path. SpaceEnemiesController shows the object through Activate first and then calls
 * PlayAnimation, which never changes visibility itself. A raider that has dropped away therefore
 * still counts as active and is not handed out again by GetFreeEnemy.
 */
namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>One enemy raider: it chases the ship from behind, drops away, or flies in from above to close a lane.</summary>
public sealed class SpaceEnemy : Component
{
    public const string ShowLeftName = "ShowLeft", ShowRightName = "ShowRight", HideName = "Hide";

    private const float FlySeconds = 0.8f;

    /// <summary>The last trigger it played.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Its object is shown.</summary>
    public bool IsActive => GameObject.ActiveSelf;

    /// <summary>Shows or hides it.</summary>
    public void Activate(bool state) => GameObject.SetActive(state);

    /// <summary>Plays a trigger: the chase's "ShowLeft", "ShowRight" and "Hide", or a lane's "Finish_" and "Top_".</summary>
    public void PlayAnimation(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        LastTrigger = name;
        // The trigger is already recorded here, so LastTrigger changes even when nothing can move
        // or the name matches no branch.
        if (Transform is not RectTransform rect)
        {
            return;
        }

        if (name == ShowLeftName || name == ShowRightName)
        {
            // Measured from the stage's middle, not the ship's lane: 190 * 0.8 gives x = -152 or
            // 152.
            var x = (name == ShowLeftName ? -1f : 1f) * SpaceStageLayout.LaneSpacing * 0.8f;
            rect.AnchoredPosition = new Vector2(x, SpaceStageLayout.BottomY);
            rect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
            rect.TweenAnchoredPosition(new Vector2(x, SpaceStageLayout.ChaseY), FlySeconds).SetEase(Ease.OutQuad).SetLink(this);
        }
        else if (name == HideName)
        {
            // Starts from the current position and keeps x, ending at -460 - 100 = -560.
            rect.TweenAnchoredPositionY(SpaceStageLayout.BottomY - 100f, FlySeconds).SetEase(Ease.InQuad).SetLink(this);
        }
        else if (Lane(name, SpaceEnemiesController.Finish) is { } finish)
        {
            FlyIn(rect, finish, SpaceStageLayout.BarrierY);
        }
        else if (Lane(name, SpaceEnemiesController.Top) is { } top)
        {
            FlyIn(rect, top, SpaceStageLayout.BlockerY);
        }

    }

    private void FlyIn(RectTransform rect, int lane, float y)
    {
        rect.Transform.LocalRotation = Quaternion.Identity;
        rect.AnchoredPosition = new Vector2(SpaceStageLayout.LaneX(lane), SpaceStageLayout.TopY);
        rect.TweenAnchoredPosition(new Vector2(SpaceStageLayout.LaneX(lane), y), FlySeconds).SetEase(Ease.OutBack).SetLink(this);
    }

    /// <summary>
    /// Reads the lane id after the prefix, clamped to the stage: "Finish_3" gives 3, "Finish_9"
    /// gives 4, and a wrong prefix or non-number gives null.
    /// </summary>
    private static int? Lane(string name, string prefix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var lane)
            ? Math.Clamp(lane, SpaceLinesController.LeftmostLineId, SpaceLinesController.RightmostLineId)
            : null;
}
