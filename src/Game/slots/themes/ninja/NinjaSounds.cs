using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>The machine's named slot sounds: the slash, the start-fight banner and the team choice.</summary>
public static class NinjaSounds
{
    private static readonly string[] Names =
    [
        NinjaShowWildEvent.SlachWildClip,
        NinjaPopUpsManager.StartFightClip,
        NinjaPopUpsManager.ChooseTeamPopUpClip,
        NinjaChooseTeamPopUp.ChooseTeamButtonClip,
    ];

    /// <summary>Adds the sounds to the slot's sound controller once.</summary>
    public static void AddTo(SlotSoundController? sounds)
    {
        if (sounds is null)
        {
            return;
        }

        foreach (var name in Names)
        {
            if (!sounds.AdditionalSounds.Exists(s => s.Name == name))
            {
                sounds.AdditionalSounds.Add(new AdditionalSoundInfo(name, PlaceholderSound.Clip("ninja " + name)));
            }
        }
    }
}
