namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>The badge of a Wolves cell: the chosen multiplier of a wild on the second or fourth reel during free spins.</summary>
public sealed class WolvesCoefficientX : Component
{
    /// <summary>Reel indexes (from 0) whose wilds show a multiplier.</summary>
    public const int SecondRail = 1;

    public const int FourthRail = 3;

    /// <summary>The prefix of a multiplier, the "x" a size smaller.</summary>
    public const string Prefix = "<size=75%>x</size>";

    /// <summary>The prefix on the badge itself, whose world label draws its text plain.</summary>
    public const string BadgePrefix = "x";

    /// <summary>The badge's caption.</summary>
    public TextLabel? XCoefficient { get; set; }

    /// <summary>The badge's object, shown while a multiplier is written.</summary>
    public GameObject? XCoeffGO { get; set; }

    /// <summary>The badge shows.</summary>
    public bool IsShown => XCoeffGO is { ActiveSelf: true };

    /// <summary>On the fourth reel the second value, on the second reel the first; nothing elsewhere or without values.</summary>
    public void ShowCoefficient(int reelID, IReadOnlyList<int> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        int? value = reelID switch
        {
            FourthRail when values.Count >= 2 => values[1],
            SecondRail when values.Count >= 1 => values[0],
            _ => null,
        };
        if (value is not { } shown || XCoefficient is null)
        {
            return;
        }

        XCoefficient.Text = BadgePrefix + shown.ToString(CultureInfo.InvariantCulture);
        XCoeffGO?.SetActive(true);
    }

    public void HideCoefficient()
    {
        if (XCoeffGO is { ActiveSelf: true } badge)
        {
            badge.SetActive(false);
        }
    }
}
