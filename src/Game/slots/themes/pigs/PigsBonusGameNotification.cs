using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>The Pigs bonus-game announcement: the music fades out under its clip; when it hides, the bonus road goes on to the house of windows.</summary>
public sealed class PigsBonusGameNotification : BonusGameNotificationBase<PigsBonusGameNotification>
{
    public override void PlayBonusGameSound()
    {
        CommonMusicController.Instance?.FadeOffBackgroudMusic(0.5f, 0f);
        SlotSoundController.PlayNotification(static s => s.BonusGameNotification);
    }
}
