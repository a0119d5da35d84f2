using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Social.Friends;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Popups.Tournament;

/// <summary>
/// Tells the player his place and prize in a finished tournament round, with the round's length ("1d", "15m"). The
/// server has credited the prize already; collecting only lets the shown balance count up to it. Sharing posts the
/// place (top three) or the prize.
/// </summary>
public sealed class TournamentsWinPopup : Popup<TournamentsWinPopup>
{
    public const string MinuteLabel = "MinuteLabel";
    public const string HourLabel = "HourLabel";
    public const string DayLabel = "DayLabel";
    public const string WeekLabel = "WeekLabel";

    /// <summary>Text category of the round-length caption.</summary>
    public const string UnitCategory = "TournamentWinPopup";

    /// <summary>Places from this one on are decorated and shared alike: the prize, not the place.</summary>
    public const int LastRankedPlace = 4;

    public const float HideDelay = 0.6f;

    /// <summary>Seconds the shown balance takes to count up by the prize.</summary>
    public const float CountUpSeconds = 1f;

    private TournamentWinData? _tournamentData;
    private long _prize;
    private char _timeUnitSymbol;
    private int _tournamentTime;

    /// <summary>Raised as the popup starts, with the win it shows; the analytics follow it.</summary>
    public static event Action<TournamentWinData>? Showed;

    /// <summary>Decorations by place, lowest place first (set in the template).</summary>
    public List<TournamentsWinPlace> WinPlaces { get; } = [];

    public Image? Avatar { get; set; }

    public Text? PlaceText { get; set; }

    public Text? WinValueText { get; set; }

    public Text? TimeText { get; set; }

    /// <summary>The caption of the round's unit (on the object of <see cref="TimeUnitConnector"/>).</summary>
    public Text? TimeUnitText { get; set; }

    public LocalizationConnector? TimeUnitConnector { get; set; }

    public Button? CollectButton { get; set; }

    public Button? ShareButton { get; set; }

    /// <summary>The win shown; its type keeps only the number once the popup has started.</summary>
    public TournamentWinData? TournamentData => _tournamentData;

    public long Prize => _prize;

    public int TournamentTime => _tournamentTime;

    /// <summary>The round-length caption's text label for the unit letter and the length.</summary>
    public static string UnitLabel(char unit, int time)
    {
        var label = unit switch
        {
            'd' => DayLabel,
            'h' => HourLabel,
            'm' => MinuteLabel,
            'w' => WeekLabel,
            _ => string.Empty,
        };
        return (time > 1 ? "Multiple" : "Single") + label;
    }

    /// <summary>Splits a round type such as "15m" into its length and its unit letter; a length that is no number reads 0.</summary>
    public static (int Time, char Unit) SplitType(string? type)
    {
        if (string.IsNullOrEmpty(type))
        {
            return (0, '\0');
        }

        var unit = type[^1];
        return int.TryParse(type.AsSpan(0, type.Length - 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var time) ? (time, unit) : (0, unit);
    }

    /// <summary>The collect button: the popup hides and the shown balance counts up by the prize.</summary>
    public void Collect()
    {
        // A second tap while the popup goes must not count the prize in twice.
        if (IsClosing)
        {
            return;
        }

        HideObject();
        if (ModelContainer.Instance is { } models && BalanceService.Instance is { } balance)
        {
            balance.AddCoins(BalanceOpType.Add, models.User.CachedBalance.Value + _prize, CountUpSeconds, Ease.Linear);
        }
    }

    /// <summary>The share button: without a social account the connect offer and a collect; else a post of the win.</summary>
    public void Share()
    {
        if (IsClosing)
        {
            return;
        }

        GameEventsSystem.Instance?.ReInit();
        SlotBase.Instance?.ResetSpinState();
        if (!(StateLinks.IsSocialLoggedIn?.Invoke() ?? false))
        {
            PopupsManager.ShowPopup<OfferFBConnect>(null, addToQueue: false, addAfterCurrent: false);
            Collect();
            return;
        }

        try
        {
            var place = _tournamentData?.place ?? 0;
            var link = Math.Min(place, LastRankedPlace) < LastRankedPlace
                ? ShareLink("tournaments_place", "place", place.ToString(CultureInfo.InvariantCulture))
                : ShareLink("tournaments_coins", "coins", _tournamentData?.prize ?? string.Empty);
            OpenGraphManager.OnShareCompleted += HideAfterShare;
            OpenGraphManager.ShareData(link);
            OpenGraphManager.ReportShareClick(nameof(TournamentsWinPopup));
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("[TournamentsWinPopup] OpenGraphShare error! " + exception.Message);
        }
    }

    protected override void Start()
    {
        _tournamentData = InputData as TournamentWinData;
        var data = _tournamentData ?? new TournamentWinData();
        if (Showed is { } showed)
        {
            showed(data);
        }
        else
        {
            Log.Error("[TournamentsWinPopup] TournamentsWinPopup error");
        }

        base.Start();
        DelayForClose = HideDelay;
        if (Avatar is not null)
        {
            TournamentAvatarHelper.Instance?.SetUserAvatar(Avatar);
        }

        PlaceText?.SetText(data.place.ToString(CultureInfo.InvariantCulture));
        _prize = long.TryParse(data.prize, NumberStyles.Integer, CultureInfo.InvariantCulture, out var prize) ? prize : 0;
        WinValueText?.SetText(ConvertUtil.ConvertK(_prize));

        (_tournamentTime, _timeUnitSymbol) = SplitType(data.type);
        if (_tournamentData is not null)
        {
            _tournamentData.type = _tournamentTime.ToString(CultureInfo.InvariantCulture);
        }

        if (TimeUnitConnector is not null)
        {
            TimeUnitConnector.UpdateLocalizationData(UnitCategory, UnitLabel(_timeUnitSymbol, _tournamentTime));
            TimeUnitText?.SetText(TimeUnitConnector.ResultText);
        }

        TimeText?.SetText(_tournamentTime.ToString(CultureInfo.InvariantCulture));
        ShowPlaceDecorations(Math.Min(data.place, LastRankedPlace));
    }

    protected override void OnDestroy()
    {
        OpenGraphManager.OnShareCompleted -= HideAfterShare;
        base.OnDestroy();
    }

    private static string ShareLink(string type, string key, string value) =>
        ModelContainer.Instance?.Static.GetLink(type, [new KeyValuePair<string, string>(key, value)]) ?? string.Empty;

    // A completed share closes the popup without the count-up: the balance catches up with the next answer.
    private void HideAfterShare()
    {
        OpenGraphManager.OnShareCompleted -= HideAfterShare;
        HideObject();
    }

    // The nearest entry at or below the place decorates it; the others stay hidden.
    private void ShowPlaceDecorations(int place)
    {
        var shown = -1;
        for (var i = WinPlaces.Count - 1; i >= 0; i--)
        {
            if (WinPlaces[i].Place <= place)
            {
                shown = i;
                break;
            }
        }

        for (var i = 0; i < WinPlaces.Count; i++)
        {
            var objects = WinPlaces[i].Objects;
            for (var j = 0; j < objects.Count; j++)
            {
                objects[j].SetActive(i == shown);
            }
        }
    }
}
