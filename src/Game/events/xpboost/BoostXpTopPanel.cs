using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events.XpBoost;

/// <summary>The top panel's experience-boost plate: its word follows the strongest running multiplier, its body lights while the boost counts.</summary>
public sealed class BoostXpTopPanel : Component
{
    public Text? ActiveText { get; set; }

    public Text? HintText { get; set; }

    /// <summary>The lit part, shown while the boost counts for the current bet.</summary>
    public GameObject? Body { get; set; }

    /// <summary>Whether the body is lit.</summary>
    public bool IsOn { get; private set; }

    /// <summary>"Triple" when any theme boosts threefold, "Double" otherwise, nothing without themes.</summary>
    public static string Word(IReadOnlyList<Theme> themes)
    {
        ArgumentNullException.ThrowIfNull(themes);
        if (themes.Count == 0)
        {
            return string.Empty;
        }

        for (var i = 0; i < themes.Count; i++)
        {
            if (themes[i].Multiplier == 3)
            {
                return "Triple";
            }
        }

        return "Double";
    }

    public void ToggleBodyskin(bool on)
    {
        IsOn = on;
        if (IsAlive(Body))
        {
            Body!.SetActive(on);
        }
    }

    protected override void Start()
    {
        var word = Word(ModelContainer.Instance?.Theme.ThemeList ?? []);
        if (ActiveText is not null)
        {
            ActiveText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} Experience!", word);
        }

        if (HintText is not null)
        {
            HintText.Value = string.Format(System.Globalization.CultureInfo.InvariantCulture, "play on special bet to get {0} xp!", word);
        }
    }
}
