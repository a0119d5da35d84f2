using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Plays the explosions of an Elements cascade: each exploding cell takes an effect from the pool on this object, which
/// goes back 1.5 s later. An empty pool plays nothing; the cell still shrinks and its reel still drops.
/// </summary>
public sealed class ElementsExplodeController : Singleton<ElementsExplodeController>
{
    /// <summary>Seconds an effect stays out of the pool.</summary>
    public const float EffectSeconds = 1.5f;

    /// <summary>Seconds the effect's copy of the cell fades out.</summary>
    public const float FadeSeconds = 0.5f;

    private Pool? _explodeAnimationPool;

    /// <summary>The point the trails fly to: the circle progress bar.</summary>
    public Transform? CircleProgressBarTransform { get; set; }

    /// <summary>Effects played since the scene started.</summary>
    public int Played { get; private set; }

    /// <summary>An explosion over <paramref name="icon"/>, its trail timed by its reel.</summary>
    public void PlayAnimation(Icon icon, int reelId, ElementsParticleData? particleData)
    {
        ArgumentNullException.ThrowIfNull(icon);
        var taken = (_explodeAnimationPool ??= GetComponent<Pool>())?.Pop();
        if (taken?.GetComponent<ElementsExplode>() is not { } effect)
        {
            return;
        }

        if (effect.Sprite is { } picture)
        {
            picture.Sprite = icon.Renderer?.Sprite;
            picture.Color = Color.White;
            picture.TweenFade(0f, FadeSeconds).SetTarget(picture);
        }

        effect.Transform.LocalPosition = icon.Transform.Position;
        effect.Transform.LocalScale = Vector3.One;
        effect.Explode(reelId, CircleProgressBarTransform, particleData);
        Played++;
        Tween.DelayedCall(EffectSeconds, () => _explodeAnimationPool?.Push(taken), taken.GameObject);
    }

    protected override void SafeStart()
    {
        base.SafeStart();
        _explodeAnimationPool ??= GetComponent<Pool>();
    }

    protected override void OnDestroy()
    {
        _explodeAnimationPool = null;
        base.OnDestroy();
    }
}
