using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>
/// Stages one spreading step once the reels are at rest: every source wild animates, each cell it caught becomes a
/// wild with the theme's animations, then the spread's sound plays and the event waits for the animations.
/// </summary>
public class ParasiteEvent<TGraphicsDrawer, TReelStripe> : GameEvent
    where TGraphicsDrawer : ParasiteGraphicsDrawer
    where TReelStripe : ParasiteReelStripe
{
    private readonly List<TReelStripe> _reelStripes = [];
    private readonly List<ParasiteSource> _parasitePack;
    private readonly TGraphicsDrawer? _graphicsDrawer;
    private readonly ParasiteAnimationCreator _animationCreator;
    private readonly List<List<int>>? _nextState;

    public ParasiteEvent(ReelGroup reelGroup, List<ParasiteSource> parasitePack, ParasiteAnimationCreator animationCreator)
        : this(reelGroup, parasitePack, animationCreator, null)
    {
    }

    /// <param name="nextState">
    /// The step being staged (reels of rows from the top): once the spread is over, every visible cell that still shows
    /// another id takes the step's, so the reels agree with the lines it pays even where no wild reached a new one.
    /// </param>
    public ParasiteEvent(ReelGroup reelGroup, List<ParasiteSource> parasitePack, ParasiteAnimationCreator animationCreator, List<List<int>>? nextState)
    {
        _nextState = nextState;
        ArgumentNullException.ThrowIfNull(reelGroup);
        _parasitePack = parasitePack ?? throw new ArgumentNullException(nameof(parasitePack));
        _animationCreator = animationCreator ?? throw new ArgumentNullException(nameof(animationCreator));
        _graphicsDrawer = GraphicsDrawerBase.Current as TGraphicsDrawer;
        for (var i = 0; i < reelGroup.ReelStripes.Count; i++)
        {
            if (reelGroup.ReelStripes[i] is TReelStripe reel)
            {
                _reelStripes.Add(reel);
            }
        }
    }

    /// <inheritdoc/>
    public override IEnumerator NextFrame()
    {
        while (AnyReelMoving())
        {
            yield return null;
        }

        for (var s = 0; s < _parasitePack.Count; s++)
        {
            var source = _parasitePack[s];
            GetIcon(source.Position.Reel, source.Position.Icon)?.Animate(0);
            for (var t = 0; t < source.TargetList.Count; t++)
            {
                var target = source.TargetList[t].Position;
                if (GetIcon(target.Reel, target.Icon) is not { } icon)
                {
                    continue;
                }

                var bottom = GetBottomIcon(icon, target);
                var tentacle = GetTentacle((int)source.TargetList[t].Direction, icon);
                icon.SetIcon(ParasiteMechanics.WildId);
                _animationCreator.CreateIconAnimation(icon);

                // A reel without bottom icons or a pool without a tentacle for the way skips that part of the show.
                if (bottom is not null)
                {
                    _animationCreator.CreateBottomIconAnimation(bottom);
                }

                if (tentacle is not null)
                {
                    _animationCreator.CreateTentacleAnimation(tentacle);
                }
            }
        }

        SlotSoundController.Instance?.PlayAdditionalSound("icon_wild", 0f, 0.5f, SlotSoundController.MaxVolume);
        var elapsed = 0f;
        while (elapsed < _animationCreator.Duration || (_graphicsDrawer?.IsIconsAnimating() ?? false))
        {
            elapsed += Time.DeltaTime;
            yield return null;
        }

        TakeNextStateIds();
        OnFinish();
    }

    /// <summary>Every visible cell that shows another id than the staged step's takes the step's; nothing without a step or for a short one.</summary>
    public void TakeNextStateIds()
    {
        if (_nextState is null)
        {
            return;
        }

        for (var reel = 0; reel < _reelStripes.Count && reel < _nextState.Count; reel++)
        {
            var column = _nextState[reel];
            for (var row = 0; column is not null && row < column.Count && row < 3; row++)
            {
                if (GetIcon(reel, row) is { } icon && icon.IconId != column[row])
                {
                    icon.SetIcon(column[row]);
                }
            }
        }
    }

    /// <summary>The cell of an answer row (0 the top) on a reel: list index |row − 2| above the reel's bottom visible row.</summary>
    public Icon? GetIcon(int reel, int row)
    {
        if (reel < 0 || reel >= _reelStripes.Count || row < 0 || row > 2)
        {
            return null;
        }

        var stripe = _reelStripes[reel];
        var index = Math.Abs(row - 2) + stripe.IconsOffset;
        return index < stripe.Icons.Count ? stripe.Icons[index] : null;
    }

    /// <summary>The reel's bottom icon of the cell, showing the cell's current symbol where the cell stands.</summary>
    public BottomIcon? GetBottomIcon(Icon icon, PVector2 position)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (position.Reel < 0 || position.Reel >= _reelStripes.Count)
        {
            return null;
        }

        var stripe = _reelStripes[position.Reel];
        var bottom = stripe.GetBottomIcon(stripe.Icons.IndexOf(icon));
        if (bottom is null)
        {
            return null;
        }

        bottom.SetSprite(icon.Renderer?.Sprite);
        bottom.Transform.Position = icon.Transform.Position;
        var local = bottom.Transform.LocalPosition;
        bottom.Transform.LocalPosition = new System.Numerics.Vector3(local.X, local.Y, 0f);
        return bottom;
    }

    /// <summary>A tentacle of the drawer's pool for the direction, placed on the caught cell.</summary>
    public ParasiteTentacleItem? GetTentacle(int dir, Icon icon) => _graphicsDrawer?.ParasiteTentacleController?.GetTentacle(dir, icon);

    private bool AnyReelMoving()
    {
        for (var i = 0; i < _reelStripes.Count; i++)
        {
            if (_reelStripes[i].State != ReelStripeState.Idle)
            {
                return true;
            }
        }

        return false;
    }
}
