namespace SlotClient.Game.Gui.Popups.Social;

/// <summary>The sprite a friend's loaded picture is shown as: the whole texture, pivot in its corner, one pixel a unit.</summary>
public static class AvatarSprites
{
    public static Sprite Whole(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), Vector2.Zero, 1f);
    }
}
