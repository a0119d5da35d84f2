namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>A dog of the first stage; picked, its figure joins the pack.</summary>
public sealed class DogModel : BonusGameModel<DogModel>
{
    public DogTemplate? DogTemplate { get; set; }
}
