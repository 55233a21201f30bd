namespace Ivra.Skills;

/// <summary>What may be offered next. An entry may stand in it more than once, and each position counts in the draw.</summary>
public sealed class ChoicePool
{
    readonly List<SkillTraitPoolListData> positions;

    /// <summary>
    /// The admitted follow-ups of what is learned, then the basic entries; a ban removes an entry's first position.
    /// </summary>
    public ChoicePool(
        IReadOnlyList<SkillTraitPoolListData> learned, Func<SkillTraitPoolListData, bool> admits,
        IEnumerable<SkillTraitPoolListData> basics)
    {
        positions = [.. learned.SelectMany(entry => entry.GetPoolList() ?? []).Where(admits), .. basics];
        foreach (var banned in learned.SelectMany(entry => entry.GetBanPoolList() ?? []).Distinct())
            positions.Remove(banned);
    }

    /// <summary>Distinct entries by weight, or the whole pool when it has no more positions than are wanted.</summary>
    public List<SkillTraitPoolListData> Draw(int count, int firstId = 0)
    {
        if (count >= positions.Count)
            return [.. positions];

        List<SkillTraitPoolListData> offers = [.. positions.Where(entry => firstId > 0 && entry.id == firstId).Take(1)];
        var open = positions.FindAll(entry => entry.RateValue > 0 && !offers.Contains(entry));
        if (open.Distinct().Count() < count - offers.Count)
            return [.. offers, .. open.Distinct()];

        while (offers.Count < count)
        {
            var drawn = Pick(open);
            offers.Add(drawn);
            open.RemoveAll(entry => entry == drawn);
        }
        return offers;
    }

    static SkillTraitPoolListData Pick(List<SkillTraitPoolListData> open)
    {
        var draw = Rng.Value() * open.Sum(entry => (double)entry.RateValue);
        return open.Find(entry => (draw -= entry.RateValue) < 0) ?? open[^1];
    }
}
