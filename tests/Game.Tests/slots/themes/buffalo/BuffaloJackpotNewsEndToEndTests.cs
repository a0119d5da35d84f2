using System.Numerics;
using SlotClient.Game.Gui.Panels.Hints;
using SlotClient.Game.Slots.Themes.Buffalo;

namespace SlotClient.Game.Tests.Slots.Themes.Buffalo;

/// <summary>The Buffalo machine entered from its lobby icon: the server's last jackpot winner is not laid over its name board and reels, however the player taps around.</summary>
public sealed class BuffaloJackpotNewsEndToEndTests : BonusEverySpinTestBase
{
    // The reels' middle, the left and right panels, the name board and the bottom panel's middle, in screen pixels.
    private static readonly Vector2[] Taps = [new(640f, 360f), new(400f, 300f), new(85f, 150f), new(1230f, 360f), new(640f, 110f), new(640f, 664f)];

    public BuffaloJackpotNewsEndToEndTests()
        : base("buffalo-jackpot-news-device")
    {
    }

    [Fact]
    public void TheJackpotWinnerStrip_NeverCoversTheNameBoardOrTheReels_WhileThePlayerTapsAround()
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(BuffaloTheme.SlotName);
        var shown = false;
        for (var frame = 0; frame < 60 * 12; frame++)
        {
            if (frame % 90 == 45)
            {
                Host.ClickAt(Taps[frame / 90 % Taps.Length]);
            }

            Host.Step(1);
            shown |= JackpotWinHint.Instance is { IsShown: true };
        }

        Assert.NotNull(JackpotWinHint.Instance);
        Assert.False(shown, "the winner strip lay over the machine's name board and reels");
        Assert.NotSame(JackpotWinHint.Instance, HintsHelper.Current);
    }
}
