using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Wonderland;

/// <summary>The looking glass over the reels: hidden until a free spin holds it up in one of its orientations.</summary>
public sealed class Mirror : Component
{
    /// <summary>Name of the slot sound the glass makes when it shows.</summary>
    public const string MirrorSound = "mirror";

    /// <summary>The glass's states, one per orientation.</summary>
    public MirrorState[] MirrorStates { get; set; } = [];

    /// <summary>The orientation shown last.</summary>
    public Positioning Positioning { get; private set; }

    /// <summary>Shows or hides the glass.</summary>
    public void Activate(bool state) => GameObject.SetActive(state);

    /// <summary>
    /// Shows the glass in the state of <paramref name="positioning"/>. An orientation without exactly one state leaves
    /// the glass hidden, with a warning.
    /// </summary>
    public bool SetPositioning(Positioning positioning)
    {
        var found = -1;
        var matches = 0;
        for (var i = 0; i < MirrorStates.Length; i++)
        {
            if (MirrorStates[i].PosType == positioning)
            {
                found = i;
                matches++;
            }
        }

        if (matches != 1)
        {
            Log.Warning("[Mirror] No single state for the orientation " + positioning);
            Activate(false);
            return false;
        }

        Positioning = positioning;
        Activate(true);
        UpdateTransform(MirrorStates[found]);
        SlotSoundController.Instance?.PlayAdditionalSound(MirrorSound, 0f, 0.5f, 0.6f);
        return true;
    }

    /// <summary>Takes the state's scale and rotation.</summary>
    public void UpdateTransform(MirrorState state)
    {
        Transform.LocalScale = state.Scale;
        Transform.LocalEulerAngles = state.Rotation;
    }
}
