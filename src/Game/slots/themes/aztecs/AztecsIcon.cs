using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Aztecs;

/// <summary>
/// One Aztecs cell. It can anchor a merged run (id + 100 over two rows, id + 200 over three), stand for a covered
/// part of one (id 10, blank), and in free spins hold a kept wild in one of its three states with its multiplier.
/// The lock animation is a short timed glow of the lock frame; the split and release steps wait on it.
/// </summary>
public sealed class AztecsIcon : FullBodyIcon
{
    /// <summary>Name template of the multiplier sound.</summary>
    public const string WildTranformSoundTemplate = "wild_x{0}";

    /// <summary>How long the lock or unlock animation plays.</summary>
    public const float LockAnimationSeconds = 0.5f;

    private const float UnlockHideDelay = 0.5f;

    private float _lockAnimationLeft;

    /// <summary>On the anchor of a merged run the rows it covers (2 or 3); 0 on a covered cell; 0 or 1 on a plain cell.</summary>
    public int CountModIcon { get; set; }

    /// <summary>Height of one row, for the lock frame of a merged wild.</summary>
    public float CellSize { get; set; } = 1f;

    /// <summary>This cell's kept-wild record, or null.</summary>
    public DestroyableWild? DestroyableWild { get; set; }

    /// <summary>State of the record last applied.</summary>
    public int UsedCount { get; private set; }

    /// <summary>Multiplier of the record last applied.</summary>
    public int WildMultiplier { get; private set; }

    /// <summary>Played count of the record last applied.</summary>
    public int PlayedCount { get; private set; }

    /// <summary>The multiplier label of this cell.</summary>
    public AztecsMultiplier? MultiplierLabel { get; private set; }

    /// <summary>How many rows the lock frame covers: 1, 2 or 3, from the id shown when it locked.</summary>
    public int WildSize { get; private set; } = 1;

    /// <summary>The id of the next wild face: 0→20→21→22→23, with the merged forms (+100, +200) kept.</summary>
    public static int GetNextIconIndex(int id)
    {
        var rest = id % 100;
        return (id / 100 * 100) + (rest == 0 ? 20 : rest + 1);
    }

    /// <summary>The cell stands for a wild in one of its states.</summary>
    public override bool IsWild() => RealyId is 0 or AztecsSlot.WildSecondStateIconId or AztecsSlot.WildThirdStateIconId;

    /// <summary>Stores the multiplier label.</summary>
    public void SetMult(AztecsMultiplier label) => MultiplierLabel = label;

    public override void SetIcon(int iconId)
    {
        AnimIcon = null;
        base.SetIcon(iconId);
    }

    public override void ClearIcon()
    {
        base.ClearIcon();
        MultiplierLabel?.Hide();
    }

    public override void LockIcon()
    {
        base.LockIcon();
        if (Renderer is { } renderer)
        {
            renderer.SortingOrder += 1;
        }
    }

    public override void UnlockIcon()
    {
        var wasLocked = IsLocked();
        base.UnlockIcon();
        MultiplierLabel?.Hide();
        if (wasLocked && Renderer is { } renderer)
        {
            renderer.SortingOrder -= 1;
        }
    }

    /// <summary>Applies a kept wild's record: a raised multiplier advances the face one state and shows the label.</summary>
    public void SetState(DestroyableWild? wild, bool isInit)
    {
        if (wild is null)
        {
            return;
        }

        if (!IsShadow && IconId != AztecsSlot.EmptyIconId && wild.multiplier > 1 && wild.multiplier != WildMultiplier)
        {
            if (!isInit)
            {
                SetIcon(GetNextIconIndex(IconId));
                Animate(0);
                SetIcon(GetNextIconIndex(IconId));
            }

            MultiplierLabel?.SetMultiplier(wild.multiplier);
            if (!isInit)
            {
                SlotSoundController.Instance?.PlayAdditionalSound(
                    string.Format(CultureInfo.InvariantCulture, WildTranformSoundTemplate, wild.multiplier), 0f, 0.5f, SlotSoundController.MaxVolume);
            }
        }

        UsedCount = wild.usedCount;
        WildMultiplier = wild.multiplier;
        PlayedCount = wild.playedCount;
    }

    /// <summary>Shows the lock frame (or hides it a moment later) and plays the lock or unlock animation.</summary>
    public override void ShowIconLock(bool locked)
    {
        if (IconId == AztecsSlot.EmptyIconId || LockElement is null)
        {
            return;
        }

        if (locked)
        {
            WildSize = (IconId / 100) + 1;
            LockElement.SetActive(true);
            LockElement.Transform.LocalScale = new Vector3(1f, WildSize, 1f);
            LockElement.Transform.LocalPosition = new Vector3(0f, WildSize == 2 ? CellSize * 0.5f : 0f, -0.01f);
        }
        else
        {
            var element = LockElement;
            Tween.DelayedCall(UnlockHideDelay, () => element.SetActive(false), this);
        }

        _lockAnimationLeft = LockAnimationSeconds;
    }

    /// <summary>The lock or unlock animation is still playing.</summary>
    public bool IsLockAnimationPlaying() => _lockAnimationLeft > 0f;

    /// <summary>Ends the wild face's transformation at once.</summary>
    public void SkipTransition() => _lockAnimationLeft = 0f;

    public override bool IsSimpleAnimation(int iconId) => iconId >= 4 && iconId != AztecsSlot.EmptyIconId;

    protected override Sequence GetAnimSequence() =>
        Tween.Sequence().Append(PictureTransform.TweenPunchScale(new Vector3(0.2f * Multiplier, 0.2f * Multiplier, 0f), 1.5f, 3, 1f));

    protected override void Update()
    {
        base.Update();
        if (_lockAnimationLeft > 0f)
        {
            _lockAnimationLeft -= Time.DeltaTime;
        }
    }

}
