using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Minigames;

namespace SlotClient.Game.Minigames.Scratch;

/// <summary>
/// The free card: card type 0 with three picks, played for a ticket. The third pick tells the server the card is
/// finished; the server credits the three values it dealt, and the rest of the card is then shown.
/// </summary>
public sealed class ScratchFreeController : ScratchBaseController
{
    public const int FreePicks = 3;
    public const float RevealRestDelay = 1f;

    public ScratchFreeUI? UI { get; set; }

    protected override ScratchBaseUI? BaseUI => UI;

    protected override void Start()
    {
        base.Start();
        var lists = ModelContainer.Instance?.Scratch.ticketList;
        var picks = lists is { Count: > 0 } ? new List<long>(lists[0]) : [];
        InitCard(0, picks, FreePicks);
        var left = Cards.Count > 0 ? Cards[0].GetPicksLeftCount() : 0;
        UI?.SetPicks(left);
        if (left != FreePicks)
        {
            UI?.SetTicketToIdle();
        }
    }

    protected override void OnCellClicked(int cardId, int id, long win)
    {
        base.OnCellClicked(cardId, id, win);
        var card = Cards[0];
        UI?.SetPicks(card.GetPicksLeftCount());
        if (card.GetOpenedCount() != FreePicks)
        {
            return;
        }

        ScratchSaver.SaveWin(0);
        _ = new SendQueueRequest<MiniGameRequest<ScratchPlayRequest>>(new ScratchPlayRequest(0), false, true);
        Tween.DelayedCall(RevealRestDelay, card.OpenUnsellectedCells, GameObject, ignoreTimeScale: true);
    }
}
