/*
 * Checks the static social profile through its properties and, for the gender, through the
 * encrypted preferences underneath. Because that state is shared, tests that need an empty start
 * clear it themselves. The screen's kind is tested as a plain calculation from width, height and
 * dpi.
 */
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Social.Network;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.State.Profile;

/// <summary>The stored social profile: its defaults, the gender's two letters, the screen's kind and the friends' lists.</summary>
public sealed class UserInfoTests : FrameTestBase
{
    [Fact]
    public void AnEmptyStoreReadsNoneForTexts_ZeroForTheBirthday_AndAMaleGender()
    {
        UserInfo.Clear();
        Assert.All([UserInfo.Name, UserInfo.FirstName, UserInfo.LastName, UserInfo.Country, UserInfo.City, UserInfo.Email, UserInfo.Locale, UserInfo.Photo_50, UserInfo.RefSource, UserInfo.RefType, UserInfo.ExtID], static text => Assert.Equal("none", text));
        Assert.Equal((0, 0, 0), (UserInfo.Birthday, UserInfo.Birthmonth, UserInfo.Birthyear));
        Assert.Equal("m", UserInfo.Sex);
    }

    /// <summary>
    /// Only the female spellings give "f"; the empty text and an unknown one fall back to "m".
    /// </summary>
    [Theory]
    [InlineData("female", "f")]
    [InlineData("f", "f")]
    [InlineData("male", "m")]
    [InlineData("", "m")]
    [InlineData("x", "m")]
    public void TheGenderIsStoredAsOneLetter(string written, string read)
    {
        UserInfo.Sex = written;
        Assert.Equal(read, UserInfo.Sex);
        // Reads the stored value past the property, which shows that the word is already shortened
        // when it is written.
        Assert.Equal(read, PlayerPrefsCrypted.GetString(UserInfo.Prefix + "Sex"));
    }

    [Theory]
    [InlineData("female", "f")]
    [InlineData("male", "m")]
    [InlineData("other", "m")]
    public void AnOlderStoredGenderReadsAsItsLetter(string stored, string read)
    {
        // Writes past the setter, so here the shortening has to happen on reading.
        PlayerPrefsCrypted.SetString(UserInfo.Prefix + "Sex", stored);
        Assert.Equal(read, UserInfo.Sex);
    }

    /// <summary>
    /// The diagonal in inches decides. 1080 x 1920 is about 2203 pixels: 13.8 inches at 160 dpi,
    /// but 4.6 at 480. 390 x 520 is exactly 650 pixels, 6.5 inches at 100 dpi, and still a phone.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 160f, "tablet")]
    [InlineData(1080, 1920, 480f, "phone")]
    [InlineData(390, 520, 100f, "phone")]
    public void TheScreensDiagonalTellsATabletFromAPhone(int width, int height, float dpi, string expected) =>
        Assert.Equal(expected, UserInfo.DeviceModelOf(width, height, dpi));

    [Fact]
    public void TheFriendsListsJoinTheirIds_AndClearEmptiesThem()
    {
        UserInfo.Friends.Clear();
        Assert.Equal(string.Empty, UserInfo.GetFriendsStringPackage());
        UserInfo.Friends.Add(new FacebookFriendInfo("1", "Ann"));
        // A single friend gives the bare id, with no separator before or after it.
        Assert.Equal("1", UserInfo.GetFriendsStringPackage());
        UserInfo.Friends.Add(new FacebookFriendInfo("2", "Bob"));
        UserInfo.Friends.Add(new FacebookFriendInfo("3", "Cid"));
        Assert.Equal("1,2,3", UserInfo.GetFriendsStringPackage());
        // The same ids in the same order, but joined by semicolons where the package uses commas.
        Assert.Equal("1;2;3", UserInfo.GetFriendsId());

        UserInfo.Clear();
        Assert.Empty(UserInfo.Friends);
    }
}
