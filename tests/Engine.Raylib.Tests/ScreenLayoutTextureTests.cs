/*
 * Checks which version strings count as OpenGL 4.5 or later, by handing each to
 * ScreenLayoutTexture.AtLeast45 as plain text.
 */
namespace SlotClient.Engine.Raylib.Tests;

/// <summary>Which OpenGL versions the screen-laid-out render texture is made on (no window needed).</summary>
public sealed class ScreenLayoutTextureTests
{
    [Theory]
    [InlineData("4.5 (Core Profile) Mesa 22.3.6", true)]
    [InlineData("4.6.0 NVIDIA 535.54.03", true)]
    [InlineData("10.0", true)]
    [InlineData("4.10 build", true)]
    [InlineData("4.4 (Core Profile) Mesa 19.3.0", false)]
    [InlineData("4.1 Metal - 88", false)]
    [InlineData("3.3 (Core Profile) Mesa 20.0.8", false)]
    [InlineData("4", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("OpenGL ES 3.2", false)]
    public void OnlyAContextOfOpenGl45OrLaterTakesTheUpperLeftClipOrigin(string? version, bool takes)
    {
        // The minor number is compared as a whole number: "4.10" passes because 10 is above 5, and
        // null gives false instead of throwing.
        Assert.Equal(takes, ScreenLayoutTexture.AtLeast45(version));
    }
}
