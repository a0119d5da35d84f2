using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Bowling;

/// <summary>A Bowling cell. It carries a stand-in picture of its old symbol that jumps off the screen while a free spin's ball turns the cell wild.</summary>
public sealed class BowlingIcon : IconJungle
{
    /// <summary>Name of the stand-in picture's object.</summary>
    public const string FakeSpriteName = "FakeSprite";

    /// <summary>The stand-in picture of the old symbol.</summary>
    public SpriteRenderer? FakeSprite { get; set; }

    /// <summary>Shows the stand-in with the cell's picture of <paramref name="id"/>.</summary>
    public void SetFakeSprite(int id)
    {
        if (FakeSprite is null)
        {
            return;
        }

        FakeSprite.Sprite = Sprites is { } sprites && sprites.TryGetValue(id, out var sprite) ? sprite : null;
        FakeSprite.Transform.LocalPosition = Vector3.Zero;
        FakeSprite.GameObject.SetActive(true);
    }

    /// <summary>Puts the stand-in back beside the cell, hidden.</summary>
    public void DeactivateFakeSprite()
    {
        if (FakeSprite is null)
        {
            return;
        }

        FakeSprite.Transform.LocalPosition = Vector3.One;
        FakeSprite.GameObject.SetActive(false);
    }
}
