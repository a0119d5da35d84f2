/*
 * Drives the static SafeHelper through whole spins: NotificationShowed sets the flag, then
 * OnSpinFinish decides on the hint and uses the flag up. The helper reads the safe and the log-in
 * number through delegates over this class's fields, so changing a field between two spins is
 * enough to change what it sees. What it remembers of a shown hint is checked in the encrypted
 * preferences.
 */
using SlotClient.Contracts;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

/// <summary>When the full-safe hint may show after a spin: once per log-in, after an emotional notification of a regular spin.</summary>
public sealed class SafeHelperTests : FrameTestBase
{
    private SafeMapper? _safe = new() { value = 1_234_567L, percent = 100f };
    private int _login = 3;

    public SafeHelperTests()
    {
        SafeHelper.SafeSource = () => _safe;
        SafeHelper.LoginNumberSource = () => _login;
    }

    /// <summary>Emotional notification, regular spin, bonus pending, top panel, percent, and whether the hint shows.</summary>
    public static TheoryData<bool, bool, bool, bool, float, bool> Spins() => new()
    {
        { true, true, false, true, 100f, true },
        { true, true, false, true, 120f, true },
        { false, true, false, true, 100f, false },
        { true, false, false, true, 100f, false },
        { true, true, true, true, 100f, false },
        { true, true, false, false, 100f, false },
        { true, true, false, true, 99.9f, false },
    };

    /// <summary>
    /// The first row meets every condition, and each later row changes one input. 120 percent still
    /// counts as full, while 99.9 is not rounded up.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spins))]
    public void TheHintShowsOnlyAfterAnEmotionalRegularSpinWithAFullSafe(bool emotional, bool regular, bool bonus, bool topPanel, float percent, bool shows)
    {
        _safe!.percent = percent;
        SafeHelper.NotificationShowed(emotional);

        Assert.Equal(shows, SafeHelper.OnSpinFinish(regular, bonus, topPanel));
        Assert.False(SafeHelper.WasEmotionalNotification, "the notification flag is cleared after every spin");
        // The log-in number is stored only when the hint shows, so a refused spin does not use up
        // this log-in's chance.
        Assert.Equal(shows, PlayerPrefsCrypted.HasKey(SafeHelper.LastShowLoginNumberAlias));
    }

    [Fact]
    public void TheHintComesOncePerLogIn_AndAgainAfterTheSafeWasBought()
    {
        SafeHelper.NotificationShowed(true);
        Assert.True(SafeHelper.OnSpinFinish(true, false, true));
        Assert.Equal("1234567", PlayerPrefsCrypted.GetString(SafeHelper.LastShowValueKey));

        // The flag must be raised again before each spin, otherwise the refusal would come from
        // the cleared flag and not from the log-in number.
        SafeHelper.NotificationShowed(true);
        Assert.False(SafeHelper.OnSpinFinish(true, false, true), "not twice in one log-in");

        _login++;
        SafeHelper.NotificationShowed(true);
        Assert.True(SafeHelper.OnSpinFinish(true, false, true), "the next log-in may show it again");

        // The log-in number stays at 4 here, so only the purchase can make the hint possible
        // again.
        SafeHelper.OnPurchaseSafe();
        SafeHelper.NotificationShowed(true);
        Assert.True(SafeHelper.OnSpinFinish(true, false, true), "a bought safe forgets the hint");
    }

    [Fact]
    public void WithoutASafeRecordTheSafeIsNeitherFullNorHoldsCoins()
    {
        _safe = null;
        SafeHelper.NotificationShowed(true);

        Assert.False(SafeHelper.SafeIsFull());
        Assert.Equal(0L, SafeHelper.GetSafeValue());
        Assert.False(SafeHelper.OnSpinFinish(true, false, true));
    }

    /// <summary>
    /// The delegates and the flag are static and would otherwise carry over into the next test.
    /// </summary>
    protected override void Cleanup()
    {
        SafeHelper.SafeSource = null;
        SafeHelper.LoginNumberSource = null;
        SafeHelper.NotificationShowed(false);
    }
}
