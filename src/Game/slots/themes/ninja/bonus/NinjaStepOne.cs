namespace SlotClient.Game.Slots.Themes.Ninja.Bonus;

/// <summary>
/// The shuriken step: its taps reveal the server's first entries, one each, and its untouched stands the list of
/// its own entry; each value times the total bet with the product's fraction dropped.
/// </summary>
public sealed class NinjaStepOne : NinjaBonusGameStep
{
    public override void FeelingStepData()
    {
        WinWalues.Clear();
        for (var i = 0; i < BonusGameClicks; i++)
        {
            WinWalues.Enqueue(Entry(i) is { } entry ? Times(entry.value) : 0);
        }

        foreach (var value in Entry(IndexForCurrentStep)?.list ?? [])
        {
            WinWalues.Enqueue(Times(value));
        }
    }

    public override void PlayTapAudioClip() => NinjaBGSoundController.Play(NinjaBGClips.ShurikensTap);

    protected override void Start()
    {
        base.Start();
        NinjaBGSoundController.Play(NinjaBGClips.ShurikensIdle);
    }
}
