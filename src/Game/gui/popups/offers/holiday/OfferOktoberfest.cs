namespace SlotClient.Game.Gui.Popups.Offers.Holiday;

/// <summary>
/// The Oktoberfest offer: half a second in, the girl's entrance takes the music; when she has sat down her landing
/// sounds and the offer music takes over. Steps still waiting when the popup goes away never run.
/// </summary>
public sealed class OfferOktoberfest : MusicOfferPopup<OfferOktoberfest>
{
    public const float WaitTimeForFirstSound = 0.5f;
    public const float WaitTimeForSecondSound = 2.68f;

    private readonly Stack<Tween> _timerRoutines = new();
    private readonly Action _girlSpawn;
    private readonly Action _girlDown;

    public OfferOktoberfest()
    {
        _girlSpawn = OnGirlSpawn;
        _girlDown = OnGirlDown;
    }

    public AudioClip? GirlSpawnSound { get; set; }

    public AudioClip? GirlDownSound { get; set; }

    public override void PlayMainOfferSound()
    {
        _timerRoutines.Push(Tween.DelayedCall(WaitTimeForFirstSound, _girlSpawn, GameObject));
        _timerRoutines.Push(Tween.DelayedCall(WaitTimeForSecondSound, _girlDown, GameObject));
    }

    protected override void OnDisable()
    {
        while (_timerRoutines.TryPop(out var pending))
        {
            pending.Kill();
        }

        base.OnDisable();
    }

    private void OnGirlSpawn() => CommonMusicController.Instance?.ChangeBackgroundMusic(GirlSpawnSound, true);

    private void OnGirlDown()
    {
        CommonSoundController.Instance?.PlayClip(GirlDownSound, 1f, CommonSoundController.DelayedMaxVolume);
        CommonMusicController.Instance?.ChangeBackgroundMusic(OfferMusic, true);
    }
}
