using SlotClient.Art;
using SlotClient.Engine.Hosting;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Gui.Panels;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The bottom bar's pictograms: painted once and reused, each whole within its square.</summary>
public sealed class LobbyBarIconsTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    /// <summary>Every pictogram, by its number (the enum is internal to the game).</summary>
    public static TheoryData<int> Icons()
    {
        var data = new TheoryData<int>();
        foreach (var icon in Enum.GetValues<LobbyBarIcon>())
        {
            data.Add((int)icon);
        }

        return data;
    }

    public void Dispose()
    {
        PlaceholderCanvas.BlockTest = true;
        _host.Dispose();
    }

    [Fact]
    public void ASecondCallGivesTheSameSprite()
    {
        var first = LobbyBarIcons.Get(LobbyBarIcon.Safe);
        Assert.Same(first, LobbyBarIcons.Get(LobbyBarIcon.Safe));
        Assert.NotSame(first, LobbyBarIcons.Get(LobbyBarIcon.Safe, 64));
    }

    [Fact]
    public void PictogramsPaintedAheadHaveThePixelsOfOnesPaintedInTheirFrame()
    {
        LobbyBarIcons.PaintAhead(72);

        foreach (var icon in Enum.GetValues<LobbyBarIcon>())
        {
            var ahead = LobbyBarIcons.Get(icon, 72);
            Assert.Equal(LobbyBarIcons.Paint(icon, 72).Pixels, ahead.Texture.Image.Pixels);
            Assert.Same(ahead, LobbyBarIcons.Get(icon, 72));
        }
    }

    /// <summary>A shape or its outline running off the square would show as a hard cut edge on the button (a soft shadow may fade out there).</summary>
    [Theory]
    [MemberData(nameof(Icons))]
    public void EachIconIsPaintedAndStaysClearOfItsEdges(int number)
    {
        const int Size = 96;
        const int ShadowAlpha = 90;
        var icon = (LobbyBarIcon)number;
        var pixels = LobbyBarIcons.Paint(icon, Size).Pixels;
        var opaque = 0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var alpha = pixels[(((y * Size) + x) * 4) + 3];
                if (alpha > 200)
                {
                    opaque++;
                }

                if (x == 0 || y == 0 || x == Size - 1 || y == Size - 1)
                {
                    Assert.True(alpha < ShadowAlpha, $"{icon} reaches its edge at ({x}, {y}): alpha {alpha}");
                }
            }
        }

        Assert.True(opaque > Size * Size / 5, $"{icon} covers {opaque} opaque pixels");
    }

    /// <summary>Every shape of the pictograms keeps to true distances, so judging whole blocks changes no pixel.</summary>
    [Theory]
    [MemberData(nameof(Icons))]
    public void BlockTestedIconsGiveTheSamePixelsAsPlainOnes(int number)
    {
        var icon = (LobbyBarIcon)number;
        PlaceholderCanvas.BlockTest = false;
        var plain = LobbyBarIcons.Paint(icon, 80).Pixels;
        PlaceholderCanvas.BlockTest = true;
        Assert.Equal(plain, LobbyBarIcons.Paint(icon, 80).Pixels);
    }
}
