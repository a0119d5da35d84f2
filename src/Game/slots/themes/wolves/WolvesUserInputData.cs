namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>The last totem chosen (its number of free spins), kept for the rest of the run; 0 before any.</summary>
public static class WolvesUserInputData
{
    /// <summary>The last non-zero choice the server's record carried.</summary>
    public static int UserInputData { get; set; }

    /// <summary>
    /// The chosen totem's multipliers, the second reel's then the fourth reel's, from the server's options: a record's
    /// non-zero choice is kept first; a choice matching no option gives none.
    /// </summary>
    public static List<int> Coefficients(MechanicsMapper? mechanics)
    {
        if (mechanics is { userInput: not 0 } chosen)
        {
            UserInputData = chosen.userInput;
        }

        var found = new List<int>(2);
        foreach (var option in mechanics?.wolvesFreeSpinList ?? [])
        {
            if (option is { Count: >= 3 } && option[0] == UserInputData)
            {
                found.Add(option[1]);
                found.Add(option[2]);
            }
        }

        return found;
    }
}
