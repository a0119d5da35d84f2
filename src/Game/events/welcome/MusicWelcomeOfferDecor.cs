namespace SlotClient.Game.Events.Welcome;

/// <summary>On a welcome skin that greets with a sound: played once, the first frame the skin shows.</summary>
public sealed class MusicWelcomeOfferDecor : Component
{
    public AudioClip? OpeningSound { get; set; }

    protected override void Start()
    {
        if (OpeningSound is not null && CommonSoundController.Instance is { } sounds)
        {
            sounds.PlayClip(OpeningSound, 1f, 0.6f);
        }
    }
}
