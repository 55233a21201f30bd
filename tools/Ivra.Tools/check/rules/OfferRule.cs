/*
 * Works out which pool entries a run can reach, then holds the pool and the skill table against
 * that set. Reachable grows the set from the starting entries along getPoolList until nothing is
 * added. CheckLine follows the same links from each first level to test the ban and removal lists.
 */
namespace Ivra.Tools;

/// <summary>Every skill level and trait can come up in a run, and takes the place of the level before.</summary>
sealed class OfferRule() : Rule("offers")
{
    const int BasicSkill = 1, BasicTrait = 11, ExceptionTrait = 21;
    const int Offers = 3;

    public override void Check(Inspection content)
    {
        var pool = content["200_skillTraitPoolList"];
        var reached = Reachable(pool);
        foreach (var entry in pool.Rows)
        {
            var lesson = entry[entry["type"].Int < BasicTrait ? "skillid" : "traitid"];
            lesson.Expect(lesson.Int > 0, "the entry teaches nothing");
            entry.Key.Expect(reached.Contains(entry), "no run is ever offered this entry");
            if (entry["type"].Int is BasicSkill or BasicTrait)
                CheckLine(entry, entry, []);
        }

        var taught = reached.Select(entry => entry["skillid"].Int).ToHashSet();
        foreach (var level in content["201_skill"].Rows)
            level.Key.Expect(taught.Contains(level.Id), "this skill level cannot be reached");
        if (pool.Where("type", ExceptionTrait).Count(reached.Contains) < Offers)
            pool.Report(0, "type", $"a level-up needs {Offers} exception traits to fall back on");
    }

    static HashSet<Row> Reachable(Sheet pool)
    {
        // A run starts with the entries of these three types; one without weight is never drawn
        // and so opens nothing.
        var reached = pool.Rows
            .Where(entry => entry["type"].Int is BasicSkill or BasicTrait or ExceptionTrait && HasWeight(entry))
            .ToHashSet();
        // Starting at -1 forces a first pass, and a pass that adds nothing ends the loop. Passes
        // repeat because a condition may be met only by an entry found later.
        for (var known = -1; known < reached.Count;)
        {
            known = reached.Count;
            // The spread collects the finds before UnionWith changes the set that the query is
            // reading, which would otherwise throw.
            reached.UnionWith([.. reached.SelectMany(FollowUps).Where(entry => HasWeight(entry) && ConditionsMet(entry))]);
        }
        return reached;

        static bool HasWeight(Row entry) => entry["rateValue"].Int > 0;
        bool ConditionsMet(Row entry) => entry["getIdCondition"].Ints.All(id => reached.Any(held => held.Id == id));
    }

    /// <summary>Only held entries ban, so each level must itself keep the first one from being offered again.</summary>
    static void CheckLine(Row first, Row entry, HashSet<Row> seen)
    {
        // Ends the walk on a cycle or where two paths meet. The removal of the level before is
        // tested ahead of the recursive call, so it is still checked for both paths.
        if (!seen.Add(entry))
            return;
        entry["banPoolList"].Expect(entry["banPoolList"].Ints.Contains(first.Id), $"the first level, {first.Id}, is not banned");
        foreach (var next in FollowUps(entry))
        {
            var removed = next["deletePoolList"];
            removed.Expect(removed.Ints.Contains(entry.Id), $"the level before, {entry.Id}, is not removed");
            CheckLine(first, next, seen);
        }
    }

    /// <summary>
    /// Ids without a row are dropped here; ReferenceRule looks them up.
    /// </summary>
    static IEnumerable<Row> FollowUps(Row entry) => entry["getPoolList"].Ints.Select(entry.Sheet.Find).OfType<Row>();
}
