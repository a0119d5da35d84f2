/*
 * Asks the holiday calendar to schedule its themes at noon UTC of a given day, then checks which
 * of them run at that moment. Scheduling runs twice with the same time, as on a restart, and the
 * second run must add nothing. The store is in memory and new for each case, so the first count is
 * not lowered by rows of another case.
 */
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

public sealed class HolidayCalendarTests : IDisposable
{
    private readonly PlayerStore _store = PlayerStore.OpenInMemory();

    [Theory]
    [InlineData(2026, 12, 27, new[] { "xmas_content", "fort_knox" })]
    [InlineData(2027, 1, 5, new[] { "xmas_content" })]
    [InlineData(2027, 3, 20, new[] { "equinox", "equinox_welcome" })]
    [InlineData(2027, 2, 13, new[] { "amorindday_content", "amorindday_boost_shop" })]
    [InlineData(2027, 4, 10, new[] { "easter_content", "easter_welcome" })]
    [InlineData(2027, 10, 29, new[] { "haldemor_unlim_booster", "haldemor_entryoffer" })]
    [InlineData(2027, 6, 1, new string[0])]
    [InlineData(2027, 6, 8, new[] { "safe_x2" })]
    [InlineData(2027, 8, 15, new[] { "unlim_booster" })]
    [InlineData(2027, 4, 21, new[] { "universal_boost_shop" })]
    [InlineData(2027, 9, 6, new[] { "featured_slot" })]
    public async Task TheHolidaysOfTheDayRun_AndASecondStartAddsNone(int year, int month, int day, string[] running)
    {
        var now = new DateTimeOffset(year, month, day, 12, 0, 0, TimeSpan.Zero);
        var first = await _store.WriteAsync(tx => HolidayCalendar.Schedule(tx, now));
        var second = await _store.WriteAsync(tx => HolidayCalendar.Schedule(tx, now));
        var names = await _store.WriteAsync(tx => EventThemeRows.Running(tx, now.ToUnixTimeSeconds()).Select(t => t.name).ToArray());

        // This holds even for the June day on which nothing runs, so the count includes themes
        // outside their running time.
        Assert.True(first > 0);
        Assert.Equal(0, second);
        // Both sides are sorted, because the order of the running themes is not part of the test.
        Assert.Equal(running.Order(), names.Order());
    }

    public void Dispose() => _store.Dispose();
}
