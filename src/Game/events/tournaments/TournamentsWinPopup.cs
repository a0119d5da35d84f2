/*
 * Fills the two labels once, in Start, from the TournamentWinData the popup was shown with; with
 * any other input they keep the text they had. The template assigns both labels beforehand, and a
 * label left null is skipped.
 */
using System.Globalization;
using SlotClient.Contracts;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Events;

/// <summary>Tells the player his place and prize in a finished tournament round.</summary>
public sealed class TournamentsWinPopup : Popup<TournamentsWinPopup>
{
    public Text? PlaceLabel { get; set; }

    public Text? PrizeLabel { get; set; }

    public void OnOkClick() => HideObject();

    protected override void Start()
    {
        base.Start();
        if (InputData is TournamentWinData win)
        {
            if (PlaceLabel is not null)
            {
                // Place 3 gives "#3", two spaces, then the type.
                PlaceLabel.Value = "#" + win.place.ToString(CultureInfo.CurrentCulture) + "  " + win.type;
            }

            if (PrizeLabel is not null)
            {
                PrizeLabel.Value = win.prize;
            }
        }
    }
}
