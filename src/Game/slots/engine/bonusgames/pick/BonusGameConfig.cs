namespace SlotClient.Game.Slots.Engine.BonusGames.Pick;

/// <summary>
/// The server's pick bonus game as ordered steps per group: the picks in the server's order whatever item is tapped,
/// the pick counts, the next pick and the values of the missed items. Built once when the game starts.
/// </summary>
public sealed class BonusGameConfig
{
    private readonly SimpleConverter _simpleConverter = new();
    private int _currentStep;
    private int _currentGroup = -1;

    /// <summary>Every step of every group in order.</summary>
    public List<ConfigStep> StepList { get; } = [];

    /// <summary>Picks per group, by group id.</summary>
    public List<int> PicksInGroups { get; } = [];

    /// <summary>All picks of the game.</summary>
    public int PicksInGame { get; private set; }

    /// <summary>The step of the latest pick.</summary>
    public ConfigStep? LastStepMade { get; private set; }

    /// <summary>Groups of the game: the largest group of the steps + 1.</summary>
    public int GroupsNumber { get; private set; }

    /// <summary>The group being played, -1 before the first.</summary>
    public int CurrentGroup => _currentGroup;

    /// <summary>Builds the steps of <paramref name="groupsInScene"/> groups from the answer (a group marked in <paramref name="multipliersOnly"/> reads its positive values as multipliers), then counts the picks.</summary>
    public void Initialize(BonusGameMapper? answer, long totalBet, int groupsInScene, Func<int, bool>? multipliersOnly = null)
    {
        StepList.Clear();
        PicksInGroups.Clear();
        _currentStep = 0;
        _currentGroup = -1;
        LastStepMade = null;
        var plays = answer?.gamePlay;
        if (plays is not null)
        {
            var group = new List<BonusGameplay>();
            for (var g = 0; g < groupsInScene; g++)
            {
                group.Clear();
                for (var i = 0; i < plays.Count; i++)
                {
                    if (plays[i] is { } play && play.group == g)
                    {
                        group.Add(play);
                    }
                }

                if (group.Count > 0)
                {
                    StepList.AddRange(_simpleConverter.GetStepsList(totalBet, group, multipliersOnly?.Invoke(g) ?? false));
                }
            }
        }

        var largest = -1;
        for (var i = 0; i < StepList.Count; i++)
        {
            largest = Math.Max(largest, StepList[i].Group);
        }

        GroupsNumber = largest + 1;
        ProcessStepList();
    }

    /// <summary>The next group is shown; the first becomes 0.</summary>
    public void NextGroup() => _currentGroup++;

    /// <summary>Takes the next pick of the current group and marks it picked; null when the group has none left.</summary>
    public ConfigStep? SetNextPick()
    {
        for (var i = _currentStep; i < StepList.Count; i++)
        {
            var step = StepList[i];
            if (step.Group == _currentGroup && step.Pick)
            {
                _currentStep = i + 1;
                step.IsPicked = true;
                LastStepMade = step;
                return step;
            }
        }

        return null;
    }

    /// <summary>The group's steps not shown as picks, shuffled: each one after the first goes in at a random place before the end.</summary>
    public List<ConfigStep> GetUnpicked(int groupId)
    {
        var random = EngineRuntime.Current.Random;
        var result = new List<ConfigStep>();
        for (var i = 0; i < StepList.Count; i++)
        {
            var step = StepList[i];
            if (step.Group != groupId || step.IsPicked)
            {
                continue;
            }

            if (result.Count == 0)
            {
                result.Add(step);
            }
            else
            {
                result.Insert(random.Range(0, result.Count), step);
            }
        }

        return result;
    }

    private void ProcessStepList()
    {
        ConfigStep? lastOfGame = null;
        for (var g = 0; ; g++)
        {
            var any = false;
            var picks = 0;
            ConfigStep? last = null;
            for (var i = 0; i < StepList.Count; i++)
            {
                var step = StepList[i];
                if (step.Group != g)
                {
                    continue;
                }

                any = true;
                if (step.Pick)
                {
                    picks++;
                    last = step;
                }
            }

            if (!any)
            {
                break;
            }

            if (last is not null)
            {
                last.IsLastPickInGroup = true;
                lastOfGame = last;
            }

            PicksInGroups.Add(picks);
        }

        if (lastOfGame is not null)
        {
            lastOfGame.IsLastPickInGame = true;
        }

        PicksInGame = 0;
        for (var i = 0; i < PicksInGroups.Count; i++)
        {
            PicksInGame += PicksInGroups[i];
        }
    }

    /// <summary>
    /// The answer can be staged by a scene with these groups: steps in groups 0.. without gaps, every group with at
    /// least one pick and no more values than the group has items.
    /// </summary>
    public bool FitsScene(IReadOnlyList<int> itemsPerGroup)
    {
        ArgumentNullException.ThrowIfNull(itemsPerGroup);
        if (StepList.Count == 0 || PicksInGroups.Count != GroupsNumber || GroupsNumber > itemsPerGroup.Count)
        {
            return false;
        }

        for (var g = 0; g < PicksInGroups.Count; g++)
        {
            var values = 0;
            for (var i = 0; i < StepList.Count; i++)
            {
                values += StepList[i].Group == g ? 1 : 0;
            }

            if (PicksInGroups[g] < 1 || values > itemsPerGroup[g])
            {
                return false;
            }
        }

        return true;
    }
}
