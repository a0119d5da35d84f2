/*
 * Opens the lobby with a strip of made-up slots and checks when each picture gets its art: on
 * arrival, on scrolling into view, over later frames and on a second visit. The tests pass slot
 * names to OpenLobby, which steps three frames, and then read the icons back through LobbyContent,
 * so Pictures works only once the lobby is open. Painted art outlives a single test, so FreshSlots
 * hands out names that carry a run number. Without new names, a picture expected to be waiting
 * could already be painted.
 */
using System.Numerics;
using SlotClient.Engine.Preferences;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The strip paints the pictures in view at once, the others over later frames, and each slot's art only once.</summary>
public sealed class LobbyPicturePaintingTests : LobbyTestBase
{
    /// <summary>
    /// Static because xUnit builds a new instance of the class for each test. An instance field
    /// would restart at zero and repeat the names.
    /// </summary>
    private static int _run;

    /// <summary>Slot names no other test painted, since the painted art outlives a test.</summary>
    private static string[] FreshSlots(int count, string type = "regular")
    {
        var run = ++_run;
        var slots = new string[count];
        for (var i = 0; i < count; i++)
        {
            slots[i] = Slot($"paint{run}_{i}", type);
        }

        return slots;
    }

    /// <summary>
    /// Looks up each picture by slot name, in the order of LobbySlotIcons, so index 0 is the first
    /// of that list and [^1] the last.
    /// </summary>
    private static List<LobbyIconImage> Pictures()
    {
        var pictures = new List<LobbyIconImage>();
        foreach (var info in LobbyContent.LobbySlotIcons)
        {
            var icon = LobbyContent.FindIcon(info.SlotMapper!.slotName)!;
            pictures.Add(icon.LobbyIconImage!);
        }

        return pictures;
    }

    /// <summary>
    /// The order is fixed: small card, big card, then the additional images. That lets two visits
    /// be compared index by index; a layout without art gives a null entry, which keeps the
    /// positions aligned.
    /// </summary>
    private static List<Sprite?> SpritesOf(LobbyIconImage picture)
    {
        var sprites = new List<Sprite?> { picture.SmallSpriteB!.Sprite, picture.BigSprite!.Sprite };
        foreach (var image in picture.AdditionalImages)
        {
            sprites.Add(image.Sprite);
        }

        return sprites;
    }

    [Fact]
    public void PicturesInViewHaveTheirArtAtOnce_TheOthersWaitUndrawnAndArePaintedOverTheNextFrames()
    {
        OpenLobby(FreshSlots(40));

        var pictures = Pictures();
        Assert.True(pictures[0].IsPainted, "the first page shows finished pictures");
        Assert.True(pictures[0].SmallSpriteB!.Enabled);
        var waiting = Content.UnpaintedPictures;
        Assert.NotEmpty(waiting);
        Assert.True(waiting.Count > 10, "pictures out of view are left for later");

        // Nothing stands in for the art yet: no white box where the card or a symbol goes.
        var untouched = waiting[^1];
        Assert.False(untouched.SmallSpriteB!.Enabled);
        Assert.Null(untouched.SmallSpriteB.Sprite);
        Assert.All(untouched.AdditionalImages[1..], cell => Assert.False(cell.Enabled));

        // Enough frames for the painting spread over time to finish; the three steps in OpenLobby
        // leave pictures waiting.
        Host.Step(400);
        Assert.Empty(Content.UnpaintedPictures);
        Assert.All(pictures, picture => Assert.True(picture.IsPainted));
    }

    /// <summary>
    /// Zero stands for no stored position, since the base constructor deletes the key; -2600
    /// arrives with the strip already scrolled.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-2600f)]
    public void EveryPictureInViewOnArrivalWasChosenToBePaintedAheadOfTheStrip(float storedOffset)
    {
        var slots = FreshSlots(40);
        // FreshSlots has already raised _run, so these names belong to the same run and stay
        // unique. The big cards also make the chosen layout matter, not just the chosen slot.
        slots[3] = Slot($"paint{_run}_big3", "big");
        slots[12] = Slot($"paint{_run}_big12", "big");
        slots[20] = Slot($"paint{_run}_big20", "big");
        if (storedOffset != 0f)
        {
            // Must be stored before OpenLobby, as the strip takes its position from it on arrival.
            Preferences.SetFloat("ContentRootlocalPositionX", storedOffset);
        }

        OpenLobby(slots);
        var chosen = LobbyPicturesAhead.FirstShown();
        Assert.InRange(chosen.Count, 1, 20);
        if (storedOffset != 0f)
        {
            Assert.Equal(storedOffset, Content.ContentRoot!.LocalPosition.X, 1f);
        }

        var inView = 0;
        foreach (var picture in Pictures())
        {
            if (IsInView(picture))
            {
                inView++;
                // The layout is read from the art itself: a big sprite is present only where the
                // big card was painted. The check runs one way, so the choice may also hold
                // pictures that are not in view.
                var big = ReferenceEquals(picture.BigSprite!.Sprite, null) is false;
                Assert.Contains((picture.SlotName, big), chosen);
                Assert.True(picture.IsPainted);
            }
        }

        Assert.True(inView >= 4, "the view shows a page of pictures");
    }

    /// <summary>
    /// Compares horizontal extents only, and touching edges count as in view. With a view from 0 to
    /// 1000, a picture from 950 to 1150 is in view and one from 1001 on is not. The view's bounds
    /// are copied out first because the same four corners are then overwritten with the picture's.
    /// </summary>
    private static bool IsInView(LobbyIconImage picture)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.ScrollingRect!.Viewport!.GetWorldCorners(corners);
        var (viewLeft, viewRight) = (MathF.Min(corners[0].X, corners[2].X), MathF.Max(corners[0].X, corners[2].X));
        picture.GameObject.RectTransform!.GetWorldCorners(corners);
        return MathF.Max(corners[0].X, corners[2].X) >= viewLeft && MathF.Min(corners[0].X, corners[2].X) <= viewRight;
    }

    [Fact]
    public void APictureScrolledIntoViewIsPaintedInThatFrame()
    {
        OpenLobby(FreshSlots(40));
        var last = Pictures()[^1];
        Assert.False(last.IsPainted);

        var width = Content.ContentRoot!.SizeDelta.X;
        // Moves the strip left until about its last 600 units remain: a width of 5000 gives X =
        // -4400. The single step that follows is the whole allowance for painting.
        Content.ContentRoot.LocalPosition = new Vector3(-width + 600f, Content.ContentRoot.LocalPosition.Y, 0f);
        Host.Step();

        Assert.True(last.IsPainted);
    }

    [Fact]
    public void TheSecondVisitReusesThePaintedArtAndPaintsNothingLater()
    {
        var slots = FreshSlots(12);
        slots[0] = Slot($"paint{_run}_big", "big");
        OpenLobby(slots);
        Host.Step(400);
        var first = new Dictionary<string, List<Sprite?>>();
        foreach (var picture in Pictures())
        {
            first[picture.SlotName] = SpritesOf(picture);
        }

        // Leaving for the empty scene makes the next OpenLobby build new pictures, so equal
        // sprites afterwards must come from art that was kept.
        Host.Runtime.Scenes.LoadScene("Elsewhere");
        Host.Step();
        OpenLobby(slots);

        Assert.Empty(Content.UnpaintedPictures);
        var pictures = Pictures();
        Assert.Equal(first.Count, pictures.Count);
        foreach (var picture in pictures)
        {
            Assert.True(picture.IsPainted);
            var again = SpritesOf(picture);
            var before = first[picture.SlotName];
            for (var i = 0; i < again.Count; i++)
            {
                // A null means this layout has no art on the second visit, so there is nothing to
                // compare. Where art exists it must be the same object, not merely an equal one.
                if (again[i] is not null)
                {
                    Assert.Same(before[i], again[i]);
                }
            }
        }
    }

    [Fact]
    public void ABigPictureOnlyPaintsTheBigCard_AndAShownLayoutGetsItsArtWhenShown()
    {
        var slots = FreshSlots(1, "big");
        OpenLobby(slots);
        var picture = Pictures()[0];

        Assert.NotNull(picture.BigSprite!.Sprite);
        Assert.Null(picture.SmallSpriteB!.Sprite);

        // Switching the layout has to paint the missing small card within the call, as no frame is
        // stepped before the check.
        picture.ShowSmall();
        Assert.NotNull(picture.SmallSpriteB.Sprite);
        Assert.True(picture.IsPainted);
        Assert.Equal(SceneName.Lobby, Host.Runtime.Scenes.ActiveScene.Name);
    }
}
