namespace SlotClient.Game.Gui.Panels.Tournaments;

/// <summary>The area of the tournament shown: its countdown, prize pool, players and the prize by place.</summary>
public sealed class TournamentsTabInfo : TournamentsTab
{
    public Text? TimeLeftLabel { get; set; }

    public Text? PrizeLabel { get; set; }

    public Text? PlayersLabel { get; set; }

    public Text? FirstPlace { get; set; }

    public Text? SecondPlace { get; set; }

    public Text? BetweenThreeAndOneHundredPlace { get; set; }

    public Text? BetweenOneHundredAndThreeHundredPlace { get; set; }
}
