namespace Ivra.Backend;

/// <summary>
/// Daily quests, achievements and attendance. Days turn over at UTC midnight, and a clock set back pays nothing twice.
/// </summary>
static class Quests
{
    public static object Daily(Call call) => new { questInfoList = States(call) };

    public static object States(Call call) => call.Rules.Quests.Values.Select(quest => State(call, quest));

    public static void Count(Call call, Deed deed) => call.Player.Save.Deeds[deed] = new(DoneToday(call, deed) + 1, call.Today);

    public static object ClaimDaily(Call call)
    {
        var quest = call.Parameters.Row("questId", call.Rules.Quests);
        Refusal.Unless(DoneToday(call, quest.Deed) >= quest.Target && !IsClaimed(call, quest), Reason.NOTHING_TO_CLAIM);
        call.Player.Save.QuestsClaimedOn[quest.Id] = call.Today;
        return new { rewards = call.Player.Give(quest.Rewards), userQuestInfo = State(call, quest) };
    }

    public static object Achievements(Call call) =>
        new
        {
            achievementList = call.Rules.Achievements.Select(step => step.Chain).Distinct().Select(chain => Chain(call, chain)),
        };

    /// <summary>
    /// The counters live in the game, so all that can be checked here is that steps are claimed in order and once each.
    /// </summary>
    public static object ClaimAchievement(Call call)
    {
        var (chain, number) = (call.Parameters.Int("groupId"), call.Parameters.Int("progress"));
        var step = Array.Find(call.Rules.Achievements, step => step.Chain == chain && step.Step == number);
        var next = call.Player.Save.Achievements.GetValueOrDefault(chain) + 1;
        Refusal.Unless(step is not null && number == next, Reason.NOTHING_TO_CLAIM);
        call.Player.Save.Achievements[chain] = number;
        return new { rewards = call.Player.Give(step.Rewards), acceptAchieve = Chain(call, chain) };
    }

    /// <summary>The first check of a day pays that day's reward. After its last day an event starts over.</summary>
    public static object Attend(Call call)
    {
        var (tallies, attendances) = (call.Player.Save.Attendance, new List<object>());
        foreach (var running in call.Rules.Attendances.Where(row => row.Window.Contains(call.Now) && row.Days is not []))
        {
            var tally = tallies.GetValueOrDefault(running.Id, new(0, default));
            var isNewDay = tally.Day < call.Today;
            if (isNewDay)
            {
                tally = tallies[running.Id] = new(tally.Count % running.Days.Length + 1, call.Today);
                call.Player.Give(running.Days[tally.Count - 1]);
            }
            attendances.Add(new { id = running.Id, attendanceCount = tally.Count, isAttendance = isNewDay });
        }
        return new { attendances };
    }

    /// <summary>Whoever asks has logged in today, even if they have been in the lobby since yesterday.</summary>
    static int DoneToday(Call call, Deed deed) =>
        deed == Deed.LogIn ? 1
        : call.Player.Save.Deeds.GetValueOrDefault(deed) is { } tally && tally.Day == call.Today ? tally.Count
        : 0;

    static bool IsClaimed(Call call, Quest quest) => call.Player.Save.QuestsClaimedOn.GetValueOrDefault(quest.Id) >= call.Today;

    static object State(Call call, Quest quest) => new
    {
        questId = quest.Id,
        count = Math.Min(DoneToday(call, quest.Deed), quest.Target),
        questClear = DoneToday(call, quest.Deed) >= quest.Target,
        rewardReceived = IsClaimed(call, quest),
    };

    static object Chain(Call call, int chain)
    {
        var claimed = call.Player.Save.Achievements.GetValueOrDefault(chain);
        return new { groupId = chain, progress = Math.Max(claimed, 1), accepted = claimed > 0 };
    }
}
