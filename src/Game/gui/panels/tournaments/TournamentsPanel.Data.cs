namespace SlotClient.Game.Gui.Panels.Tournaments;

// The standings: the three tabs, the shown tournament's area with its prize split, and the leaderboard rows.
public sealed partial class TournamentsPanel
{
    /// <summary>Shares of the prize pool by place: 1st, 2nd, each of 3rd to 100th, each of 101st to 300th.</summary>
    public const float FirstShare = 0.5f;
    public const float SecondShare = 0.3f;
    public const float ThirdToHundredthShare = 0.001f;
    public const float UpToThreeHundredthShare = 0.0005f;

    /// <summary>Takes a list of exactly the three tournaments; anything else changes nothing.</summary>
    public void SetTournamentsData(List<TournamentInfo>? list)
    {
        if (list is not { Count: NumTabs })
        {
            return;
        }

        for (var i = 0; i < NumTabs; i++)
        {
            _tabs[i].UpdateInfo(list[i]);
            if (_tabs[i].Index == i && _tabs[i].TextHeader is { } header)
            {
                header.Value = TitleOf(list[i].type);
            }
        }

        if (IsEmpty && CurrentTab.TextHeader is { } area)
        {
            area.Value = TitleOf(list[CurrentTab.Index].type);
        }

        FillTabData(CurrentTab.Index);
    }

    /// <summary>Fills the shown area from tournament <paramref name="index"/>.</summary>
    public void FillTabData(int index)
    {
        if (index is < 0 or >= NumTabs)
        {
            return;
        }

        var tab = _tabs[index];
        SetText(CurrentTab.PrizeLabel, tab.Prize < 1 ? string.Empty : ConvertUtil.ConvertK(tab.Prize));
        SetText(CurrentTab.PlayersLabel, tab.PlayersCount < 1 ? string.Empty : tab.PlayersCount.ToString(CultureInfo.CurrentCulture));
        CurrentTab.Type = tab.Type;
        _shownSeconds = long.MinValue;
        FillPlayersData(index);
        SetText(CurrentTab.FirstPlace, PrizeShare(tab.Prize, FirstShare));
        SetText(CurrentTab.SecondPlace, PrizeShare(tab.Prize, SecondShare));
        SetText(CurrentTab.BetweenThreeAndOneHundredPlace, PrizeShare(tab.Prize, ThirdToHundredthShare));
        SetText(CurrentTab.BetweenOneHundredAndThreeHundredPlace, PrizeShare(tab.Prize, UpToThreeHundredthShare));
    }

    /// <summary>The share of a pool in the K form, truncated toward zero; empty for a pool below 1.</summary>
    public static string PrizeShare(long prize, float share) => prize < 1 ? string.Empty : ConvertUtil.ConvertK((long)(prize * share));

    /// <summary>
    /// One row per player of tournament <paramref name="index"/> (at most six; more are ignored). A row that showed another
    /// player flips to the new one, except on the first fill; the player's own row shows how his place moved.
    /// </summary>
    public void FillPlayersData(int index)
    {
        var tab = _tabs[index];
        var players = tab.TournamentsPlayers;
        for (var k = 0; k < ContentPlayers.Count; k++)
        {
            ContentPlayers[k].GameObject.SetActive(k < players.Count);
        }

        if (players.Count == 0)
        {
            return;
        }

        var direction = tab.GetPositionDif();
        TournamentsListEntry? own = null;
        for (var k = 0; k < players.Count && k < ContentPlayers.Count; k++)
        {
            var player = players[k];
            var row = ContentPlayers[k];
            var isYou = player.rank == tab.MyRank;
            if (isYou)
            {
                own = row;
            }

            if (row.UserId != player.id)
            {
                row.CacheState(isYou, direction);
                row.UpdateVisualData(player, startFlip: !IsEmpty);
            }
            else
            {
                row.SetStatePanel(isYou, direction, true);
                row.UpdateTextData(player);
            }
        }

        if (IsEmpty)
        {
            own?.TryToSwitchNow();
        }

        IsEmpty = false;
    }

    /// <summary>A tab's button: it and the shown tournament change places, so the buttons offer the other two.</summary>
    public void OnTabClicked(TournamentsTab clicked)
    {
        ArgumentNullException.ThrowIfNull(clicked);
        if (clicked.PreventClick || clicked.Index > NumTabs - 1)
        {
            return;
        }

        var shown = CurrentTab.Index;
        var target = clicked.Index;
        for (var i = 0; i < NumTabs; i++)
        {
            if (!ReferenceEquals(_tabs[i], clicked) && _tabs[i].Index == shown)
            {
                _tabs[i].Index = target;
                break;
            }
        }

        clicked.Index = shown;
        CurrentTab.Index = target;
        CurrentTab.Type = _tabs[target].Type;
        if (clicked.TextHeader is { } title && CurrentTab.TextHeader is { } header)
        {
            (title.Value, header.Value) = (header.Value, title.Value);
        }

        Report("tournaments:changeTab");
        FillTabData(target);
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
        {
            label.Value = text;
        }
    }
}
