using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Ridinghood.Bonus;

/// <summary>
/// The pick before Riding Hood's free spins: three items come up over the machine, the first tap on one of them once
/// they stand still is the choice, which goes to the server as the machine's input; a second after its answer the
/// pick is finished, and the overlay leaves a while later.
/// </summary>
public sealed class RidinghoodPickMechanics : Component
{
    /// <summary>Seconds the items take to come up before a tap counts.</summary>
    public const float AppearSeconds = 0.6f;

    /// <summary>Seconds from the server's answer to the end of the pick.</summary>
    public const float AnswerToFinishSeconds = 1f;

    /// <summary>Seconds from the end of the pick to the overlay's removal.</summary>
    public const float RemoveSeconds = 7.8f;

    /// <summary>The state in which a tap counts.</summary>
    public const string IdleState = "RidingHoodLockFS_idle";

    private static readonly string[] Triggers = [string.Empty, "Basket", "Key", "Axe"];

    private float _shownFor;
    private bool _clicked;

    /// <summary>The pick has finished; shared by every overlay and reset whenever one starts.</summary>
    public static bool Finished { get; private set; }

    /// <summary>The three items.</summary>
    public List<RidinghoodPickItem> Items { get; } = [];

    /// <summary>The dark shade behind the items.</summary>
    public GameObject? Shadow { get; set; }

    /// <summary>The machine whose input the choice is.</summary>
    public string SlotName { get; set; } = string.Empty;

    /// <summary>Raised with the item's number as it is taken.</summary>
    public Action<int>? OnIconPickComplete { get; set; }

    /// <summary>The trigger the last tap fired ("Basket", "Key" or "Axe"), or empty.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The items stand still and take a tap.</summary>
    public bool IsIdle => _shownFor >= AppearSeconds;

    /// <summary>The state the overlay is in: coming up, or <see cref="IdleState"/>.</summary>
    public string State => IsIdle ? IdleState : "RidingHoodLockFS_appear";

    public void StartIconPick(int id)
    {
        _clicked = false;
        Finished = false;
        GameObject.SetActive(true);
    }

    public bool IsFinished() => Finished;

    public static void PlayChooseMusic() => SlotMusicController.Instance?.PlayAdditionalMusic("fs_music_choose");

    public static void PlaySound(string name) => SlotSoundController.Instance?.PlayAdditionalSound(name, 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>A tap on an item: only the first, only while the items stand still.</summary>
    public void Tap(RidinghoodPickItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (_clicked || !IsIdle || item.Number < 1 || item.Number >= Triggers.Length)
        {
            return;
        }

        _clicked = true;
        LastTrigger = Triggers[item.Number];
        ShowTaken(item);
        PlaySound("choose_icon_tap");
        OnIconPickComplete?.Invoke(item.Number);
        SendChooseTeamRequest(item.Number);
    }

    /// <summary>Sends the choice at once; a second after the answer the pick is finished.</summary>
    public void SendChooseTeamRequest(int number)
    {
        var send = new SendQueueRequest<SlotOutputRequest>(new SlotOutputRequest(SlotName, number.ToString(CultureInfo.InvariantCulture)), false, true);
        send.Finish += () =>
        {
            // A refused choice has been reported by the request layer; the server plays its own item then, so the
            // player is not left in front of a pick that can no longer end.
            if (send.HasError)
            {
                Log.Warning("[RidinghoodPickMechanics] The choice was not taken; the free spins go on with the server's");
            }

            Tween.DelayedCall(AnswerToFinishSeconds, AfterAnswer, this);
        };
    }

    public void FinishedAnimation()
    {
        if (Finished)
        {
            return;
        }

        Finished = true;
        SlotMusicController.Instance?.SetFreeSpinsMusic();
        Shadow?.SetActive(false);
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].GameObject.SetActive(false);
        }

        Tween.DelayedCall(RemoveSeconds, Remove, this);
    }

    protected override void OnEnable()
    {
        _clicked = false;
        Finished = false;
        _shownFor = 0f;
        if (SlotSoundController.Instance is not null)
        {
            PlayChooseMusic();
            PlaySound("fs_choose_icons_respawn");
        }

        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Picture is { } picture)
            {
                picture.LocalScale = new Vector3(0.2f, 0.2f, 1f);
                picture.TweenScale(1f, AppearSeconds).SetLink(this);
            }
        }
    }

    protected override void Update() => _shownFor += SlotClient.Engine.Timing.Time.DeltaTime;

    protected override void OnDestroy()
    {
        Items.Clear();
        OnIconPickComplete = null;
        base.OnDestroy();
    }

    private void AfterAnswer()
    {
        FinishedAnimation();
        PlaySound("icon_lock_");
    }

    private void ShowTaken(RidinghoodPickItem taken)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            if (Items[i].Picture is not { } picture)
            {
                continue;
            }

            picture.TweenScale(ReferenceEquals(Items[i], taken) ? 1.35f : 0.7f, 0.3f).SetLink(this);
        }
    }

    private void Remove()
    {
        if (IsAlive(GameObject))
        {
            GameObject.SetActive(false);
            Destroy(GameObject);
        }
    }
}
