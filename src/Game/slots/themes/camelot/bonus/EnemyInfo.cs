namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The pictures of one kind of besieger: standing, fallen, and the aim marker over him.</summary>
public sealed record EnemyInfo(EnemyType Type, Sprite Sprite, Sprite SpriteDead, Sprite SelectSprite);
