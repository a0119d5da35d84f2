using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>The free spins' rolling ball: the old symbol of each cell it reaches jumps off the screen while the wild grows in its place.</summary>
public sealed class BowlingFreeSpinsEvent(SpinSteps.SpinStep first, SpinSteps.SpinStep second, BowlingSlot bowlingSlot)
    : BowlingBallRollingEvent(first, second, bowlingSlot)
{
    private const float JumpSeconds = 1f;
    private const float JumpPower = 5f;
    private const float JumpHeight = 15f;

    public override string GetBallRollingSoundName() => BowlingSlot.SoundBallRollingOnFs;

    public override void OnIconReached()
    {
        if (TakeNext() is not BowlingIcon icon || icon.IconId == IconIds.WILD_ICON)
        {
            return;
        }

        icon.SetFakeSprite(icon.IconId);
        icon.SetIcon(IconIds.WILD_ICON);
        BowlingSlot.SpawnParticleObject(icon.Transform, Vector2.Zero);
        var picture = icon.GetIconTransform();
        picture.LocalScale = Vector3.Zero;
        TrackCellTween(picture.TweenScale(Vector3.One, JumpSeconds).SetLink(icon));
        if (icon.FakeSprite is not { } fake)
        {
            return;
        }

        // One jump to a random point high above the screen.
        var from = fake.Transform.Position;
        var to = new Vector3(EngineRuntime.Current.Random.Range(-10, 10), JumpHeight, 0f);
        Tween.Value(0f, 1f, JumpSeconds, t =>
            {
                var p = Vector3.Lerp(from, to, t);
                fake.Transform.Position = new Vector3(p.X, p.Y + (JumpPower * 4f * t * (1f - t)), p.Z);
            })
            .OnComplete(icon.DeactivateFakeSprite)
            .SetLink(icon);
    }
}
