using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Gui.Popups.Small;

/// <summary>
/// The numbered free-spins announcement; its input is the number of free spins won. It shows the number digit by
/// digit, one picture each, with as many as it needs (three from 100 on). Closes on its button or by itself.
/// </summary>
public sealed class FreeSpinsPopup : Popup<FreeSpinsPopup>
{
    /// <summary>Seconds after which the announcement closes by itself.</summary>
    public const float AutoCloseSeconds = 4f;

    /// <summary>Seconds over which the background music fades out and back in.</summary>
    public const float MusicFadeSeconds = 0.5f;

    /// <summary>Most digits the announcement shows; larger counts show as 999.</summary>
    public const int MaxDigits = 3;

    /// <summary>Width of one digit's place, in canvas units.</summary>
    public const float DigitWidth = 84f;

    private readonly Action _hideAction;

    public FreeSpinsPopup()
    {
        _hideAction = HideObject;
    }

    /// <summary>The ten digit pictures, 0 to 9 (set in the template).</summary>
    public List<string> Numbers { get; } = [];

    /// <summary>The digit places, left to right (set in the template).</summary>
    public List<Text> DigitPlaces { get; } = [];

    /// <summary>The number of free spins the popup was opened with.</summary>
    public int Count => InputData is int count ? count : 0;

    /// <summary>Writes the digits of the count (0 to 999) into the span, most significant first; returns how many.</summary>
    public static int SplitDigits(int count, Span<int> digits)
    {
        var value = Math.Clamp(count, 0, 999);
        var length = value >= 100 ? 3 : value >= 10 ? 2 : 1;
        for (var i = length - 1; i >= 0; i--)
        {
            digits[i] = value % 10;
            value /= 10;
        }

        return length;
    }

    /// <summary>The start button.</summary>
    public void OnStartClick() => HideObject();

    public override void HideObject()
    {
        if (!IsClosing)
        {
            CommonMusicController.Instance?.FadeOnBackgroudMusic(MusicFadeSeconds, 0f);
        }

        base.HideObject();
    }

    protected override void Start()
    {
        base.Start();
        Span<int> digits = stackalloc int[MaxDigits];
        var length = SplitDigits(Count, digits);

        // Each place takes one of the ten pictures; a place the number does not need stays hidden.
        for (var i = 0; i < DigitPlaces.Count; i++)
        {
            var shown = i < length && Numbers.Count == 10;
            DigitPlaces[i].GameObject.SetActive(shown);
            if (shown)
            {
                DigitPlaces[i].SetText(Numbers[digits[i]]);
                if (DigitPlaces[i].Transform.Parent is Engine.Core.RectTransform place)
                {
                    place.AnchoredPosition = new System.Numerics.Vector2((i - ((length - 1) / 2f)) * DigitWidth, 0f);
                }
            }
        }

        CommonMusicController.Instance?.FadeOffBackgroudMusic(MusicFadeSeconds, 0f);
        var sounds = SlotSoundController.Instance;
        sounds?.PlayClip(sounds.FreeSpinsNotification, 1f, PopupSoundMaxVolume);
        Tween.DelayedCall(AutoCloseSeconds, _hideAction, GameObject, ignoreTimeScale: true);
    }

    /// <summary>The count as the digit places show it.</summary>
    public string ShownNumber()
    {
        var text = string.Empty;
        for (var i = 0; i < DigitPlaces.Count; i++)
        {
            if (DigitPlaces[i].GameObject.ActiveSelf)
            {
                text += DigitPlaces[i].Value;
            }
        }

        return text.Length > 0 ? text : Count.ToString(CultureInfo.InvariantCulture);
    }
}
