namespace SlotClient.LocalServer.Rules;

/// <summary>Booster multipliers as a spin path names them ("0", "x2"...), and the level each one opens at.</summary>
internal static class BoosterRules
{
    /// <summary>Multipliers a player can hold, in the order of <see cref="LevelTable.BoosterLevels"/>.</summary>
    public static readonly int[] Multipliers = [2, 3, 4, 5, 10, 20];

    /// <summary>"0" and "x1" mean no booster (multiplier 1); "x{m}" a held booster; anything else is refused.</summary>
    public static bool TryParse(string? text, out int multiplier)
    {
        multiplier = 1;
        if (text == "0")
        {
            return true;
        }

        if (text is null || text.Length < 2 || text[0] != 'x'
            || !PathNumbers.TryParse(text.AsSpan(1), out var value) || value > int.MaxValue)
        {
            return false;
        }

        if (value == 1)
        {
            return true;
        }

        multiplier = (int)value;
        return UnlockLevel(multiplier) > 0;
    }

    /// <summary>Level at which a multiplier opens, or 0 for one that does not exist.</summary>
    public static int UnlockLevel(int multiplier)
    {
        var index = Array.IndexOf(Multipliers, multiplier);
        return index < 0 ? 0 : LevelTable.BoosterLevels[index];
    }
}
