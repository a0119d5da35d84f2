using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The sheriff arrives as free spins start: the centre reel's middle cell becomes the sheriff, is held there for the
/// series, and shrinks from twice its size to its own in steps of 0.1 a frame.
/// </summary>
public sealed class MafiaSherifComingEvent : GameEvent
{
    /// <summary>The sheriff's size as he arrives, as a factor of his own.</summary>
    public const float ScaleMultiplicator = 2f;

    private const float ScaleStep = 0.1f;

    // The middle row's cell: its list index, and the row number the lockable reel maps to it.
    private const int MiddleIndex = 2;
    private const int MiddleRowNumber = 3;

    private readonly MafiaReelStripe? _reelStripe;

    public MafiaSherifComingEvent(MafiaReelStripe? reelStripe) => _reelStripe = reelStripe;

    public override IEnumerator NextFrame()
    {
        if (_reelStripe is null || MiddleIndex >= _reelStripe.Icons.Count)
        {
            OnFinish();
            yield break;
        }

        var icon = _reelStripe.Icons[MiddleIndex];
        icon.SetIcon(MafiaIcon.Scatter2);
        _reelStripe.LockIconAt(MiddleRowNumber);
        var goal = icon.Transform.LocalScale;
        icon.Transform.LocalScale = new Vector3(goal.X * ScaleMultiplicator, goal.Y * ScaleMultiplicator, goal.Z);
        SlotSoundController.Instance?.PlayAdditionalSound("sherif", 0f, 0.5f, SlotSoundController.MaxVolume);

        // Bounded: a goal of 1 takes ten frames.
        for (var frame = 0; frame < 100 && icon.Transform.LocalScale.X > goal.X; frame++)
        {
            yield return null;
            var scale = icon.Transform.LocalScale;
            icon.Transform.LocalScale = new Vector3(scale.X - ScaleStep, scale.Y - ScaleStep, scale.Z);
        }

        icon.Transform.LocalScale = goal;
        OnFinish();
    }
}
