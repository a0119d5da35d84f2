using System.Globalization;

namespace SlotClient.LocalServer.Rules;

/// <summary>
/// The daily wheels: how many pointers each wheel gets (days in a row for the coin wheel, the premium status for the
/// multiplier wheel, friends for the third), and how a spin's win values are read off the sectors. Win values stand
/// two sectors apart, clockwise from the won sector, as the client's wheel marks them.
/// </summary>
internal static class DailyWheelRules
{
    /// <summary>The store's product of one paid spin.</summary>
    public const string ProductName = "daily";

    /// <summary>Price of a paid spin, in cents.</summary>
    public const int Price = 199;

    /// <summary>Pointers on each wheel; a paid spin lights them all.</summary>
    public const int Pointers = 3;

    /// <summary>Sectors between two win values of one wheel.</summary>
    public const int WinStep = 2;

    /// <summary>Return-day rows: the day in a row, and the pointers that day lights on the coin wheel.</summary>
    public static readonly (int Day, int Pointers)[] DayRows = [(1, 1), (2, 1), (3, 2), (4, 2), (5, 3)];

    /// <summary>Friends rows: the friends needed, and the pointers they light on the third wheel.</summary>
    public static readonly (int Friends, int Pointers)[] FriendRows = [(0, 0), (5, 1), (10, 2)];

    /// <summary>Pointers each premium status lights on the multiplier wheel, in the status ladder's order.</summary>
    public static readonly int[] StatusPointers = [1, 1, 2, 2, 3];

    /// <summary>The streak after a free spin on <paramref name="today"/> (server days) following one on <paramref name="lastDay"/>.</summary>
    public static int NextStreak(long lastDay, int streak, long today) =>
        lastDay == today - 1 ? Math.Min(streak + 1, DayRows[^1].Day) : lastDay == today ? Math.Max(streak, 1) : 1;

    /// <summary>The day in a row the player is on today: his streak goes on when he spun yesterday, else it starts again.</summary>
    public static int DayToday(long lastDay, int streak, long today) =>
        lastDay == today ? Math.Max(streak, 1) : NextStreak(lastDay, streak, today);

    public static int DayPointers(int day)
    {
        var pointers = DayRows[0].Pointers;
        foreach (var row in DayRows)
        {
            if (row.Day <= day)
            {
                pointers = row.Pointers;
            }
        }

        return pointers;
    }

    public static int FriendPointers(int friends)
    {
        var pointers = 0;
        foreach (var row in FriendRows)
        {
            if (row.Friends <= friends)
            {
                pointers = row.Pointers;
            }
        }

        return pointers;
    }

    public static int StatusPointersAt(int statusIndex) => StatusPointers[Math.Clamp(statusIndex, 0, StatusPointers.Length - 1)];

    /// <summary>The win values of a wheel stopped at <paramref name="position"/> with <paramref name="pointers"/> lit.</summary>
    public static List<long> WinValues(IReadOnlyList<long> sectors, int position, int pointers)
    {
        var values = new List<long>(pointers);
        for (var i = 0; i < pointers && sectors.Count > 0; i++)
        {
            values.Add(sectors[(position + (i * WinStep)) % sectors.Count]);
        }

        return values;
    }

    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
