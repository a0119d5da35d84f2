using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Caveman;

/// <summary>A Caveman wild pops out of the flame: it overshoots to 110 % and settles back to its size.</summary>
public sealed class CavemanAnimationCreator : GrowingParasiteAnimationCreator
{
    /// <summary>Seconds before the wild pops.</summary>
    public const float PopDelay = 0.65f;

    /// <summary>Seconds of the pop to the overshoot.</summary>
    public const float PopSeconds = 0.2f;

    /// <summary>Seconds from the spread's start to the settle back.</summary>
    public const float SettleDelay = 0.85f;

    /// <summary>Seconds of the settle back to full size.</summary>
    public const float SettleSeconds = 0.3f;

    private readonly Vector3 _overscale = new(1.1f, 1.1f, 1f);

    /// <summary>The wild has settled 1.15 s after the spread began.</summary>
    public override float Duration => SettleDelay + SettleSeconds;

    public override void CreateIconAnimation(Icon icon)
    {
        HideAtOnce(icon);
        icon.Transform.TweenScale(_overscale, PopSeconds).SetDelay(PopDelay).SetEase(Ease.InQuart).OnStart(() => icon.Animate(0)).SetLink(icon);
        icon.Transform.TweenScale(Vector3.One, SettleSeconds).SetDelay(SettleDelay).SetEase(Ease.InOutQuart).SetLink(icon);
    }
}
