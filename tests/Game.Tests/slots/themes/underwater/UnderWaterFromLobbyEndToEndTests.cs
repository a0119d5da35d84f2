using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Tests.Slots.Themes.UnderWater;

/// <summary>The UnderWater machine from the lobby: every cell of the window shows a picture, and a tall bonus stays whole while it is announced.</summary>
public sealed class UnderWaterFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public UnderWaterFromLobbyEndToEndTests()
        : base("underwater-lobby-device")
    {
    }

    [Fact]
    public void OnEntryAndAfterTheBonusLands_NoCellOfTheWindowIsBlank_AndTheTallBonusShowsItsTallPicture()
    {
        EnterTheMachine("underwater");
        AssertNoBlankCell("on entry");

        PressSpin();
        RunUntil(() => SlotClient.Game.Frame.Core.GameEventsSystem.Instance!.Get().CurrentEvent is HighlightBonusIcons, 30);
        Host.StepSeconds(0.3);
        AssertNoBlankCell("while the bonus is announced");
        var tall = 0;
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is FullBodyIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre && centre.IconId == IconIds.BONUS_ICONS)
                {
                    tall++;
                    Assert.Same(centre.TallSprites![IconIds.BONUS_ICONS], centre.Renderer!.Sprite);
                }
            }
        }

        Assert.True(tall > 0, "the bonus landed tall");
    }

    // A visible cell without a picture is blank unless it is the covered part of a tall symbol whose centre shows.
    private void AssertNoBlankCell(string when)
    {
        var reels = Machine.ReelGroup!.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            var cells = reels[r].Icons;
            for (var i = 2; i <= 4; i++)
            {
                if (cells[i].Renderer!.Sprite is not null)
                {
                    continue;
                }

                var coveredByVisibleCentre = (i > 2 && IsCentre(cells[i - 1])) || (i < 4 && IsCentre(cells[i + 1]));
                Assert.True(coveredByVisibleCentre, "reel " + r + " cell " + i + " is blank " + when);
            }
        }
    }

    private static bool IsCentre(Icon cell) => cell is FullBodyIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } && cell.Renderer!.Sprite is not null;
}
