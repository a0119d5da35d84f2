using SlotClient.Engine.Runtime;
using SlotClient.Engine.Tweening;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>
/// Asks for a star rating and sends the player to the store page; once there, the rating is reported to the server
/// and the popup is held back for three days (the schedule is <see cref="RateUsHelper"/>'s).
/// </summary>
public sealed class RateUsPopup : Popup<RateUsPopup>
{
    /// <summary>Seconds per chosen star before the store opens, so the stars light up one by one first.</summary>
    public const float SecondsPerStar = 0.75f;

    /// <summary>Encrypted preference that remembers the app version the request was shown for.</summary>
    public const string ShownVersionKey = "RateUsShownVersion";

    private bool _isCompleted;

    /// <summary>Whether the request was shown for this app version.</summary>
    public static bool AlreadyShown => PlayerPrefsCrypted.GetValue(ShownVersionKey) == CurrentVersion;

    /// <summary>The stars, one to five.</summary>
    public List<Button> Stars { get; } = [];

    /// <summary>The lit part of each star, in the same order.</summary>
    public List<Engine.Core.GameObject> LitStars { get; } = [];

    /// <summary>The stars the player chose; 0 before a choice.</summary>
    public int ChosenStars { get; private set; }

    public bool IsCompleted => _isCompleted;

    private static string CurrentVersion => EngineRuntime.TryCurrent?.Options.AppVersion ?? string.Empty;

    /// <summary>Shows the request unless it was shown for this app version, and remembers that it was.</summary>
    public static void ShowSpecialRateUsPopup()
    {
        if (AlreadyShown)
        {
            return;
        }

        PlayerPrefsCrypted.SaveValue(ShownVersionKey, CurrentVersion);
        PopupsManager.ShowPopup<RateUsPopup>(null, addToQueue: false, addAfterCurrent: false);
    }

    /// <summary>The later button: the schedule stays as it is.</summary>
    public void OnLaterClick() => HidePopup();

    /// <summary>A star (1 to 5): the stars up to it light, and the store opens after a moment whatever the number.</summary>
    public void OnStarClick(int stars)
    {
        if (ChosenStars > 0)
        {
            return;
        }

        ChosenStars = stars;
        for (var i = 0; i < Stars.Count; i++)
        {
            Stars[i].Interactable = false;
            if (i < LitStars.Count)
            {
                LitStars[i].SetActive(i < stars);
            }
        }

        Tween.DelayedCall(stars * SecondsPerStar, GoToStore, GameObject, ignoreTimeScale: true);
    }

    /// <summary>Reports the rating once and opens the store page.</summary>
    public void GoToStore()
    {
        if (_isCompleted)
        {
            return;
        }

        Complete();
        RateUsHelper.OpenApplicationPage();
    }

    /// <summary>Reports the rating once and opens a support mail from the player instead of the store page.</summary>
    public void OpenSupport()
    {
        if (_isCompleted)
        {
            return;
        }

        Complete();
        if (ModelContainer.Instance is { } models)
        {
            OpenUrlHelper.OpenUrl(models.Static.GetMailSupportUrl((int)models.User.UserId.Value, string.Empty));
        }
    }

    private void Complete()
    {
        HidePopup();
        RateUsHelper.MarkRateAsDone();
        new SocialTrackRequest(TrackType.RateUs).Send(null);
        _isCompleted = true;
    }

    // No hide animation: the popup goes 0.1 s after it hides.
    private void HidePopup()
    {
        AppearanceAnimator = null;
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        _isCompleted = false;
    }

    // The request has its own chime in place of the common popup sound.
    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(sounds.RateUsClip, 1f, PopupSoundMaxVolume);
    }
}
