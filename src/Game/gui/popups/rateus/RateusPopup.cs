using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Friends;

namespace SlotClient.Game.Gui.Popups.RateUs;

/// <summary>
/// Asks for a star rating and sends the player to the store page, or from its support page to a support mail; either
/// way the rating is reported to the server once and the popup is held back for three days (the schedule is
/// <see cref="RateUsHelper"/>'s). The popup only wires its pages; each page runs its own buttons.
/// </summary>
public sealed class RateusPopup : Popup<RateusPopup>
{
    private bool _isCompleted;

    public RateusSelectStarPage? SelectStarPage { get; set; }

    public RateusGetCoinsPage? GetCoinsPage { get; set; }

    public RateusSupportPage? SupportPage { get; set; }

    public bool IsCompleted => _isCompleted;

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
            OpenUrlHelper.OpenUrl(models.Static.GetMailSupportUrl(models.User.UserId.Value, string.Empty));
        }
    }

    /// <summary>No hide animation: the popup goes 0.1 s after it hides.</summary>
    public void HidePopup()
    {
        AppearanceAnimator = null;
        HideObject();
    }

    protected override void Start()
    {
        base.Start();
        _isCompleted = false;
        SelectStarPage?.Init(HidePopup, NextPage);
        GetCoinsPage?.Init(GoToStore, HidePopup);
        SupportPage?.Init(OpenSupport, HidePopup);
    }

    // The request has its own chime in place of the common popup sound.
    protected override void PlayShowSound()
    {
        var sounds = CommonSoundController.Instance;
        sounds?.PlayClip(sounds.RateUsClip, 1f, PopupSoundMaxVolume);
    }

    // However many stars were chosen, the path is the same.
    private void NextPage(int stars)
    {
        SelectStarPage?.Hide();
        GoToStore();
    }

    private void Complete()
    {
        HidePopup();
        RateUsHelper.MarkRateAsDone();
        new SocialTrackRequest(TrackType.RateUs).Send(null);
        _isCompleted = true;
    }
}
