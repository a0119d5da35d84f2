using SlotClient.Game.Slots.Engine.Mechanics.Parasite;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Tarzan;

/// <summary>A Tarzan wild grows slowly out of nothing while the liana swings in and the former symbol fades beneath it.</summary>
public sealed class TarzanAnimationCreator : GrowingParasiteAnimationCreator
{
    /// <summary>Seconds before the wild starts to grow.</summary>
    public const float GrowDelay = 0.5f;

    /// <summary>Seconds the wild takes to grow to full size.</summary>
    public const float GrowSeconds = 0.8f;

    /// <summary>The wild is full grown 1.3 s after the spread began.</summary>
    public override float Duration => GrowDelay + GrowSeconds;

    public override void CreateIconAnimation(Icon icon)
    {
        HideAtOnce(icon);
        icon.Transform.TweenScale(Vector3.One, GrowSeconds).SetDelay(GrowDelay).OnStart(() => icon.Animate(0)).SetLink(icon);
    }
}
