namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>The names of the animator parameters the pick game sets; a scene may rename them, a game without this component uses these.</summary>
public class BonusGameAnimationParameterNames : Component
{
    public string CurrentGroup { get; set; } = nameof(CurrentGroup);

    public string LastSelectedIndex { get; set; } = nameof(LastSelectedIndex);

    public string LastSelectedType { get; set; } = nameof(LastSelectedType);

    public string GameState { get; set; } = nameof(GameState);

    public string GroupState { get; set; } = nameof(GroupState);

    public string PicksUsed { get; set; } = nameof(PicksUsed);

    public string PicksLeft { get; set; } = nameof(PicksLeft);

    public string GroupPicksUsed { get; set; } = nameof(GroupPicksUsed);

    public string GroupPicksLeft { get; set; } = nameof(GroupPicksLeft);

    public string LabelReset { get; set; } = nameof(LabelReset);

    public string LabelUpdate { get; set; } = nameof(LabelUpdate);

    public string GameOver { get; set; } = nameof(GameOver);

    public string ExtraMultiplier { get; set; } = nameof(ExtraMultiplier);
}
