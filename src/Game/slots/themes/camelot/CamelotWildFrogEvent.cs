using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// The frogs of a second step appear: once the reels rest, every frog cell keeps its old picture on the under-layer,
/// which fades out from 0.5 s to 1.3 s while the frog shows from 1.1 s with its appearance; outside free spins the plain
/// wilds of the step play their win animation. The event ends once no cell animates (or after a bounded wait).
/// </summary>
public sealed class CamelotWildFrogEvent : GameEvent
{
    /// <summary>The sound of the wilds turning into frogs.</summary>
    public const string WildToFrogSound = "icon_wild_to_frog";

    /// <summary>Seconds before the frog shows on its cell.</summary>
    public const float FrogDelay = 1.1f;

    /// <summary>Seconds before the old picture starts to fade.</summary>
    public const float FadeDelay = 0.5f;

    /// <summary>Seconds the old picture takes to fade.</summary>
    public const float FadeDuration = 0.8f;

    /// <summary>Seconds before the sound.</summary>
    public const float SoundDelay = 1f;

    /// <summary>Longest wait for the cells, so one that never reports cannot hold the spin.</summary>
    public const float MaxWaitSeconds = 10f;

    private readonly CamelotSlot _slot;
    private readonly List<List<int>> _nextState;
    private readonly CamelotGraphicsDrawer? _graphicsDrawer;
    private readonly List<ReelStripe> _reelStripes = [];

    public CamelotWildFrogEvent(CamelotSlot slot, ReelGroup? reelGroup, List<List<int>> nextState)
    {
        _slot = slot ?? throw new ArgumentNullException(nameof(slot));
        _nextState = nextState ?? throw new ArgumentNullException(nameof(nextState));
        _graphicsDrawer = GraphicsDrawerBase.Current as CamelotGraphicsDrawer;
        if (reelGroup is not null)
        {
            _reelStripes.AddRange(reelGroup.ReelStripes);
        }
    }

    /// <summary>Frogs the event started on the reels.</summary>
    public int FrogsStarted { get; private set; }

    /// <summary>The list index of grid row <paramref name="row"/> (0 the top) in a reel's list.</summary>
    public static int ConvertReelToSlotCoord(int row, int iconsOffset) => iconsOffset + Math.Abs(row - 2);

    /// <summary>The sound of the wilds turning into frogs, when the slot has its sounds.</summary>
    public static void IconWildToFrogSound() => SlotSoundController.Instance?.PlayAdditionalSound(WildToFrogSound, 0f, 0.5f, 0.6f);

    public override IEnumerator NextFrame()
    {
        while (!AllIdle())
        {
            yield return null;
        }

        var freeSpins = _slot.IsFreeSpins();
        var rows = _nextState.Count > 0 ? _nextState[0].Count : 0;
        for (var k = 0; k < rows; k++)
        {
            for (var r = 0; r < _nextState.Count && r < _reelStripes.Count; r++)
            {
                if (k >= _nextState[r].Count || GetIcon(r, k) is not { } icon)
                {
                    continue;
                }

                var id = _nextState[r][k];
                if (id == CamelotSlot.FrogId && icon is CamelotIcon frog)
                {
                    StartFrog(r, k, frog);
                }
                else if (id != icon.IconId)
                {
                    // The screen shows what the server paid, whatever else the step changed.
                    icon.SetIcon(id);
                }
                else if (id == 0 && !freeSpins)
                {
                    icon.Animate(0);
                }
            }
        }

        var wizard = freeSpins ? _slot.WizardIcon : null;
        Tween.DelayedCall(SoundDelay, () =>
        {
            IconWildToFrogSound();
            if (EngineObject.IsAlive(wizard))
            {
                wizard!.Animate(0);
            }
        });

        // The frogs show only after their delay; until then nothing counts as animating.
        var waited = 0f;
        while (waited < FrogDelay + 0.05f)
        {
            yield return null;
            waited += Time.DeltaTime;
        }

        while (IsAnimating() && waited < MaxWaitSeconds)
        {
            yield return null;
            waited += Time.DeltaTime;
        }

        OnFinish();
    }

    private void StartFrog(int reel, int row, CamelotIcon icon)
    {
        FrogsStarted++;
        if (_reelStripes[reel] is CamelotReelStripe stripe && stripe.GetBottomIcon(ConvertReelToSlotCoord(row, stripe.IconsOffset)) is { } bottom)
        {
            StartBottomFade(icon, bottom);
        }

        Tween.DelayedCall(FrogDelay, icon.TransformToFrog, icon);
    }

    // The old picture stays on the under-layer, fully seen until the fade starts and gone once it ends.
    private static void StartBottomFade(Icon icon, BottomIcon bottom)
    {
        bottom.SetSprite(icon.Renderer?.Sprite);
        var position = icon.Transform.Position;
        bottom.Transform.Position = position;
        var local = bottom.Transform.LocalPosition;
        bottom.Transform.LocalPosition = new Vector3(local.X, local.Y, 0f);
        var parentScale = bottom.Transform.Parent?.LossyScale ?? Vector3.One;
        bottom.Transform.LocalScale = (icon.Renderer is { } picture ? picture.Transform.LossyScale : icon.Transform.LossyScale) / parentScale;
        bottom.SetActiveIcon(true);
        bottom.SetColor(Color.White);
        if (bottom.Renderer is { } renderer)
        {
            renderer.TweenFade(0f, FadeDuration).SetDelay(FadeDelay).OnComplete(() => bottom.SetActiveIcon(false)).SetLink(bottom);
        }
    }

    private Icon? GetIcon(int reel, int row)
    {
        var stripe = _reelStripes[reel];
        var index = ConvertReelToSlotCoord(row, stripe.IconsOffset);
        return index >= 0 && index < stripe.Icons.Count ? stripe.Icons[index] : null;
    }

    private bool AllIdle()
    {
        for (var i = 0; i < _reelStripes.Count; i++)
        {
            if (IsAlive(_reelStripes[i]) && _reelStripes[i].State != ReelStripeState.Idle)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsAnimating() => _graphicsDrawer is { } drawer ? drawer.IsIconsAnimating() : GraphicsDrawerBase.Current?.IsIconsAnimating() ?? false;

    private static bool IsAlive(EngineObject? value) => EngineObject.IsAlive(value);
}
