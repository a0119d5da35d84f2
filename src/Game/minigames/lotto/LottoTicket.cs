using System.Globalization;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;

namespace SlotClient.Game.Minigames.Lotto;

/// <summary>A lotto ticket of six numbers; a drawn number that stands on it lights up there.</summary>
public sealed class LottoTicket : Component
{
    private readonly int[] _numbers = new int[LottoHelper.BallsCount];

    public List<Text> NumberTexts { get; } = [];

    public List<GameObject> Highlights { get; } = [];

    public bool IsPurchased { get; set; }

    public IReadOnlyList<int> Numbers => _numbers;

    public void SetNumbers(IReadOnlyList<long> numbers)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        for (var i = 0; i < _numbers.Length; i++)
        {
            _numbers[i] = i < numbers.Count ? (int)numbers[i] : 0;
            if (i < NumberTexts.Count)
            {
                NumberTexts[i].Value = _numbers[i] > 0 ? _numbers[i].ToString(CultureInfo.InvariantCulture) : string.Empty;
            }

            if (i < Highlights.Count)
            {
                Highlights[i].SetActive(false);
            }
        }

        IsPurchased = true;
    }

    public bool Holds(int number) => Array.IndexOf(_numbers, number) >= 0;

    /// <summary>Lights the number wherever it stands on the ticket.</summary>
    public void ToggleNumberHighlight(int number, bool on)
    {
        for (var i = 0; i < _numbers.Length && i < Highlights.Count; i++)
        {
            if (_numbers[i] == number)
            {
                Highlights[i].SetActive(on);
            }
        }
    }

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
