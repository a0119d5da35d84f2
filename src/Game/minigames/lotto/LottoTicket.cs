using SlotClient.Game.Frame.Effects;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>
/// A lotto card of six numbers; a drawn number that stands on it lights up there. A paid card is closed with its buy
/// offer until the server's ticket list gives it numbers; the free card has no closed side.
/// </summary>
public sealed class LottoTicket : Component
{
    /// <summary>Seconds a newly dealt number takes to roll up onto its place.</summary>
    public const float NumberRollSeconds = 0.5f;

    private readonly int[] _numbers = new int[LottoHelper.BallsCount];

    public List<Text> NumberTexts { get; } = [];

    public List<GameObject> Highlights { get; } = [];

    public bool IsPurchased { get; set; }

    public GameObject? OpenedCard { get; set; }

    public GameObject? ClosedCard { get; set; }

    public GameObject? BuyCardsField { get; set; }

    public LottoShopItem? BuyItem { get; set; }

    public IReadOnlyList<int> Numbers => _numbers;

    public void SetNumbers(IReadOnlyList<long> numbers)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        for (var i = 0; i < _numbers.Length; i++)
        {
            var before = _numbers[i];
            _numbers[i] = i < numbers.Count ? (int)numbers[i] : 0;
            if (i < NumberTexts.Count)
            {
                // A number dealt onto an empty place rolls up to its value; one the card already showed stays put.
                if (before == 0 && _numbers[i] > 0)
                {
                    VisualEffects.UITextChangeValue(NumberTexts[i], 0, _numbers[i], NumberRollSeconds, null);
                }
                else
                {
                    NumberTexts[i].Value = _numbers[i] > 0 ? _numbers[i].ToString(CultureInfo.InvariantCulture) : string.Empty;
                }
            }

            if (i < Highlights.Count)
            {
                Highlights[i].SetActive(false);
            }
        }

        IsPurchased = true;
    }

    public bool Holds(int number) => Array.IndexOf(_numbers, number) >= 0;

    /// <summary>The first place of the number on the card, or -1.</summary>
    public bool TicketHasNumber(int number, out int position)
    {
        position = Array.IndexOf(_numbers, number);
        return position >= 0;
    }

    /// <summary>Lights the number's first place on the card, so a number standing twice lights once.</summary>
    public void ToggleNumberHighlight(int number, bool on)
    {
        if (TicketHasNumber(number, out var position) && position < Highlights.Count)
        {
            Highlights[position].SetActive(on);
        }
    }

    public void ToggleTicketState(bool isActive)
    {
        OpenedCard?.SetActive(isActive);
        ClosedCard?.SetActive(!isActive);
        BuyCardsField?.SetActive(!isActive);
    }

    public void ToggleBuyButton(bool isActive)
    {
        if (BuyItem?.BuyButton is { } button)
        {
            button.Interactable = isActive;
        }
    }

    public bool BuyButtonActive() => BuyItem?.BuyButton is { Interactable: true };

    public bool IsLit(int number)
    {
        for (var i = 0; i < _numbers.Length && i < Highlights.Count; i++)
        {
            if (_numbers[i] == number && Highlights[i].ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }
}
