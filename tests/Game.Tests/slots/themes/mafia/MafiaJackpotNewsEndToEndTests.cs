using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Slots.Themes.Mafia;

namespace SlotClient.Game.Tests.Slots.Themes.Mafia;

/// <summary>The Mafia machine entered from its lobby icon: the server's last jackpot winner is not laid over the meter above its reels.</summary>
public sealed class MafiaJackpotNewsEndToEndTests : BonusEverySpinTestBase
{
    public MafiaJackpotNewsEndToEndTests()
        : base("mafia-jackpot-news-device")
    {
    }

    [Fact]
    public void TheJackpotWinnerStrip_NeverCoversTheMetersAboveTheReels()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(MafiaTheme.SlotName);
        var shown = false;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            Host.Step(1);
            shown |= JackpotWinHint.Instance is { IsShown: true };
        }

        Assert.NotNull(JackpotWinHint.Instance);
        Assert.False(shown, "the winner strip lay over the machine's meter");
        Assert.NotSame(JackpotWinHint.Instance, HintsHelper.Current);
    }
}
