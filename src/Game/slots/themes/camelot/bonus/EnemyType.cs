namespace SlotClient.Game.Slots.Themes.Camelot.Bonus;

/// <summary>The two kinds of besieger: red tabards and green.</summary>
public enum EnemyType
{
    Type_1 = 0,
    Type_2 = 1,
}
