using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Slots.Engine.Machine;

/// <summary>The slot scene's sound effects; the clips are generated until a theme brings its own.</summary>
public sealed class SlotSoundController : SoundController<SlotSoundController>
{
    /// <summary>Volume of the notification clips.</summary>
    public const float NotificationVolume = 1f;

    /// <summary>Cap of every effect clip.</summary>
    public const float MaxVolume = 0.6f;

    /// <summary>Volume of the effect clips (reel stops, buttons, the booster panel).</summary>
    public const float EffectVolume = 1f;

    public AudioClip? AwesomeNotification { get; set; } = PlaceholderSound.Clip(nameof(AwesomeNotification));

    public AudioClip? BrilliantNotification { get; set; } = PlaceholderSound.Clip(nameof(BrilliantNotification));

    public AudioClip? FiveInARowNotification { get; set; } = PlaceholderSound.Clip(nameof(FiveInARowNotification));

    public AudioClip? BigWinNotification { get; set; } = PlaceholderSound.Clip(nameof(BigWinNotification));

    public AudioClip? MegaWinNotification { get; set; } = PlaceholderSound.Clip(nameof(MegaWinNotification));

    public AudioClip? HugeWinNotification { get; set; } = PlaceholderSound.Clip(nameof(HugeWinNotification));

    public AudioClip? BonusGameNotification { get; set; } = PlaceholderSound.Clip(nameof(BonusGameNotification));

    public AudioClip? ScatterNotification { get; set; } = PlaceholderSound.Clip(nameof(ScatterNotification));

    /// <summary>The jackpot notification's clips by moment ("Start", "Hide").</summary>
    public Dictionary<string, AudioClip?> JackpotNotificationSounds { get; } = new(StringComparer.Ordinal)
    {
        ["Start"] = PlaceholderSound.Clip("JackpotNotificationStart"),
        ["Hide"] = PlaceholderSound.Clip("JackpotNotificationHide"),
    };

    /// <summary>The jackpot bet popup's clips by moment ("Start", "Hide").</summary>
    public Dictionary<string, AudioClip?> SelectBetPopupSounds { get; } = new(StringComparer.Ordinal)
    {
        ["Start"] = PlaceholderSound.Clip("SelectBetPopupStart"),
        ["Hide"] = PlaceholderSound.Clip("SelectBetPopupHide"),
    };

    /// <summary>Held while a reel runs its intrigue.</summary>
    public AudioClip? Intrigue { get; set; } = PlaceholderSound.Clip("IntrigueRoll");

    /// <summary>Each line of the line-by-line win presentation.</summary>
    public AudioClip? DoubleButton { get; set; } = PlaceholderSound.Clip("LineWinChime");

    public AudioClip? AutoSpin { get; set; } = PlaceholderSound.Clip("AutoSpinWhoosh");

    /// <summary>A press of the spin button that starts a spin.</summary>
    public AudioClip? SpinButton { get; set; } = PlaceholderSound.Clip("SpinButtonPress");

    public AudioClip? BetUpButton { get; set; } = PlaceholderSound.Clip("BetUpButton");

    public AudioClip? BetDownButton { get; set; } = PlaceholderSound.Clip("BetDownButton");

    /// <summary>A win above ten total bets.</summary>
    public AudioClip? BigWin { get; set; } = PlaceholderSound.Clip("BigWinFanfare");

    /// <summary>A win above four total bets.</summary>
    public AudioClip? MediumWin { get; set; } = PlaceholderSound.Clip("MediumWinChime");

    /// <summary>Smaller wins, one drawn at random.</summary>
    public AudioClip?[] MiniWin { get; set; } = [PlaceholderSound.Clip("MiniWinPrize1"), PlaceholderSound.Clip("MiniWinPrize2"), PlaceholderSound.Clip("MiniWinPrize3")];

    public AudioClip? FreeSpinsNotification { get; set; } = PlaceholderSound.Clip("FreeSpinsNotification");

    /// <summary>Played short while the bonus icons are highlighted.</summary>
    public AudioClip? BonusGameIconSound { get; set; } = PlaceholderSound.Clip("BonusIconJackpot");

    /// <summary>Played short while the scatter icons are highlighted.</summary>
    public AudioClip? ScatterIconSound { get; set; } = PlaceholderSound.Clip("ScatterIconPrize");

    /// <summary>One reel coming to rest.</summary>
    public AudioClip? ReelStop { get; set; } = PlaceholderSound.Clip("ReelStop");

    /// <summary>All reels stopped at once.</summary>
    public AudioClip? AllReelStop { get; set; } = PlaceholderSound.Clip("AllReelStopDrop");

    public AudioClip? BoostSlide { get; set; } = PlaceholderSound.Clip("BoostSlideSwoosh");

    /// <summary>Entry i lands the bonus icon that follows i earlier ones in the spin.</summary>
    public AudioClip?[] AppearBonuses { get; set; } = [PlaceholderSound.Clip("BonusLanding1"), PlaceholderSound.Clip("BonusLanding2"), PlaceholderSound.Clip("BonusLanding3")];

    /// <summary>Entry i lands the scatter icon that follows i earlier ones in the spin.</summary>
    public AudioClip?[] AppearScatters { get; set; } = [PlaceholderSound.Clip("ScatterLanding1"), PlaceholderSound.Clip("ScatterLanding2"), PlaceholderSound.Clip("ScatterLanding3")];

    /// <summary>The themes' named extra sounds.</summary>
    public List<AdditionalSoundInfo> AdditionalSounds { get; } = [];

    /// <summary>Registers a machine's named sounds, each a stand-in clip named after the machine and the sound.</summary>
    public void AddMachineSounds(string machine, IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        for (var i = 0; i < names.Count; i++)
        {
            AdditionalSounds.Add(new AdditionalSoundInfo(names[i], PlaceholderSound.Clip(machine + " " + names[i])));
        }
    }

    /// <summary>The plus-one fly-up's phases "Start", "Fly" and "Finish".</summary>
    public List<AdditionalSoundInfo> PlusOneFsSounds { get; } =
    [
        new("Start", PlaceholderSound.Clip("PlusOneStartChime")),
        new("Fly", PlaceholderSound.Clip("PlusOneFlyWhoosh")),
        new("Finish", PlaceholderSound.Clip("PlusOneFinishCoin")),
    ];

    public void PlayMiniWin()
    {
        if (MiniWin.Length > 0)
        {
            PlayClip(MiniWin[GameRandom.Range(0, MiniWin.Length)], 1f, MaxVolume);
        }
    }

    public void PlayMediumWin() => PlayClip(MediumWin, 1f, MaxVolume);

    public void PlayHighWin() => PlayClip(BigWin, 1f, MaxVolume);

    /// <summary>Above ten total bets the big win, above four the medium one, else a small one; a boundary belongs to the lower tier.</summary>
    public void PlayWinSound(long win, long totalbet)
    {
        Log.Debug("[SlotSoundController] Playing sound for: " + win.ToString(CultureInfo.InvariantCulture) + " " + totalbet.ToString(CultureInfo.InvariantCulture));
        if (win > 10 * totalbet)
        {
            PlayHighWin();
        }
        else if (win > 4 * totalbet)
        {
            PlayMediumWin();
        }
        else
        {
            PlayMiniWin();
        }
    }

    /// <summary>The landing of a bonus icon after <paramref name="index"/> earlier ones; out of range it is clamped when <paramref name="isBounds"/>, else silent.</summary>
    public void PlayBonusSound(int index, bool isBounds) => PlayLanding(AppearBonuses, index, isBounds);

    /// <summary>The landing of a scatter icon after <paramref name="index"/> earlier ones, as <see cref="PlayBonusSound"/>.</summary>
    public void PlayScatterSound(int index, bool isBounds) => PlayLanding(AppearScatters, index, isBounds);

    /// <summary>Whether an extra sound of that name is kept.</summary>
    public bool HasAdditionalSound(string name) => LastNamed(AdditionalSounds, name) is not null;

    /// <summary>The last extra sound of that name, at once or after a delay (then capped at 0.6); an unknown name is logged.</summary>
    public void PlayAdditionalSound(string name, float delay, float volume, float maxVolume)
    {
        if (LastNamed(AdditionalSounds, name) is not { } entry)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "[Sound] Additional Sound {0} don't exists in SlotSoundController GO", name));
            return;
        }

        if (delay <= 0f)
        {
            PlayClip(entry.Sound, volume, maxVolume);
        }
        else
        {
            PlayClipDelayed(entry.Sound, volume, delay);
        }
    }

    /// <summary>The plus-one fly-up's sound of a phase.</summary>
    public void PlayPlusOneFsSound(string name)
    {
        if (LastNamed(PlusOneFsSounds, name) is { } entry)
        {
            PlayClip(entry.Sound, 1f, MaxVolume);
            return;
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, "[Sound] PlusOneFs Sounds {0} don't exists in SlotSoundController GO", name));
    }

    /// <summary>Plays a notification clip at volume 1 under the cap; without a controller in the scene it says so.</summary>
    public static void PlayNotification(Func<SlotSoundController, AudioClip?> clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var controller = Instance;
        if (controller is null)
        {
            Log.Error("[SlotSoundController] SlotSoundController missed!!!");
            return;
        }

        controller.PlayClip(clip(controller), NotificationVolume, MaxVolume);
    }

    protected override void OnDestroy()
    {
        Intrigue = DoubleButton = AutoSpin = SpinButton = BetUpButton = BetDownButton = BigWin = MediumWin = null;
        FreeSpinsNotification = ScatterNotification = BonusGameIconSound = ScatterIconSound = ReelStop = AllReelStop = BoostSlide = null;
        Array.Clear(MiniWin);
        Array.Clear(AppearBonuses);
        Array.Clear(AppearScatters);
        base.OnDestroy();
    }

    private static AdditionalSoundInfo? LastNamed(List<AdditionalSoundInfo> list, string name)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (string.Equals(list[i].Name, name, StringComparison.Ordinal))
            {
                return list[i];
            }
        }

        return null;
    }

    private void PlayLanding(AudioClip?[] clips, int index, bool isBounds)
    {
        if (clips.Length == 0)
        {
            return;
        }

        if (index < 0 || index > clips.Length - 1)
        {
            if (!isBounds)
            {
                return;
            }

            index = Math.Clamp(index, 0, clips.Length - 1);
        }

        PlayClip(clips[index], 1f, MaxVolume);
    }

    /// <summary>Plays an effect clip at volume 1 under the cap; a scene without the controller stays silent.</summary>
    public static void PlayEffect(Func<SlotSoundController, AudioClip?> clip) => PlayEffect(clip, EffectVolume);

    /// <summary>Plays one of the controller's clips at a volume of its own (never above the cap), when the slot has a controller.</summary>
    public static void PlayEffect(Func<SlotSoundController, AudioClip?> clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Instance is { } controller)
        {
            controller.PlayClip(clip(controller), volume, MaxVolume);
        }
    }
}
