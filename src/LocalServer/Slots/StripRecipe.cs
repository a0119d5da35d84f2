using SlotClient.Contracts.Slots;

namespace SlotClient.LocalServer.Slots;

/// <summary>How many of each icon a family's strips hold, per reel, for regular and for free spins.</summary>
internal sealed class StripRecipe
{
    private readonly ReelStripRecipe _recipe;

    private StripRecipe(ReelStripRecipe recipe) => _recipe = recipe;

    public static StripRecipe For(SlotFamily family) => new(ReelStripRecipe.For((ReelStripFamily)(int)family));

    /// <summary>Counts indexed by icon id 0 to 12 for reel <paramref name="reel"/> (0 leftmost).</summary>
    public IReadOnlyList<int> Counts(bool freeSpin, int reel) => _recipe.Counts(freeSpin, reel);
}
