using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Engine.Mechanics.Parasite;

/// <summary>
/// The spread as the jungle machines show it: the former symbol stays a moment beneath the new wild and fades away,
/// and the tentacle plays its frames once and goes; the theme says how the wild itself grows.
/// </summary>
public abstract class GrowingParasiteAnimationCreator : ParasiteAnimationCreator
{
    /// <summary>Seconds the former symbol stays before it fades.</summary>
    public const float BottomFadeDelay = 0.55f;

    /// <summary>Seconds the former symbol takes to fade.</summary>
    public const float BottomFadeSeconds = 0.5f;

    /// <summary>Seconds the tentacle waits after its last frame before its end is reported.</summary>
    public const float TentacleEndDelay = 0.5f;

    /// <inheritdoc/>
    public override void CreateBottomIconAnimation(BottomIcon bottomIcon)
    {
        ArgumentNullException.ThrowIfNull(bottomIcon);
        bottomIcon.SetActiveIcon(true);
        bottomIcon.SetColor(Color.White);
        if (bottomIcon.Renderer is { } renderer)
        {
            renderer.TweenFade(0f, BottomFadeSeconds).SetDelay(BottomFadeDelay).OnComplete(() => bottomIcon.SetActiveIcon(false)).SetLink(bottomIcon);
        }
    }

    /// <inheritdoc/>
    public override void CreateTentacleAnimation(ParasiteTentacleItem tentacle)
    {
        ArgumentNullException.ThrowIfNull(tentacle);
        tentacle.SetActiveTentacle(true);
        if (tentacle.Animatior is not { } frames)
        {
            return;
        }

        frames.EndAction = () => tentacle.SetActiveTentacle(false);
        if (tentacle.Renderer is { } renderer)
        {
            renderer.Sprite = null;
        }

        frames.Index = 0;
        frames.Enabled = false;
        frames.Play(TentacleEndDelay);
    }

    /// <summary>The cell's scale set to nothing at once, the wild's growth from there queued by the theme.</summary>
    protected static void HideAtOnce(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        icon.Transform.LocalScale = Vector3.Zero;
    }
}
