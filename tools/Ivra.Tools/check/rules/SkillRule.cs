/*
 * Checks traits, their descriptions and the aim of shots, each from its own sheet. A trait keeps
 * its effects as parallel lists, one list per column; CheckEffects compares their lengths, and
 * Effects turns them into one array of four numbers per effect. That array is also the key by
 * which the effects of the traits in Step are sought in TraitLang.
 */
namespace Ivra.Tools;

/// <summary>Traits have effects the game can apply and describe, and shots have a way to aim and something to fire.</summary>
sealed class SkillRule() : Rule("skills")
{
    const int StatTrait = 1, Overwrite = 3;
    const int MonsterShot = 2;

    /// <summary>
    /// The order here must match EffectColumns, since effects and TraitLang keys are compared by
    /// position; the pattern in CheckEffects relies on it too.
    /// </summary>
    static readonly string[] EffectLists = ["traitTypes", "targetIds", "valeTypes", "operatorTypes"];
    static readonly string[] EffectColumns = ["traitType", "targetId", "valeType", "operatorType"];

    public override void Check(Inspection content)
    {
        foreach (var trait in content["211_trait"].Rows)
            CheckEffects(trait);

        var described = content["TraitLang"].Rows.Select(text => Array.ConvertAll(EffectColumns, column => text[column].Int));
        foreach (var step in content["Step"].Column("traitId"))
        {
            // A step whose trait does not exist yields no effects here; ReferenceRule looks up
            // that id.
            foreach (var effect in content["211_trait"].Find(step.Int) is { } trait ? Effects(trait) : [])
                step.Expect(
                    described.Any(key => key.SequenceEqual(effect)), $"TraitLang has no row for {string.Join('/', effect)}");
        }

        foreach (var aim in content["203_projectile"].Column("spawnType"))
        {
            // A cast to an enum accepts any number, so IsDefined is needed to catch one without a
            // name.
            var kind = (ProjectileSpawnType)aim.Int;
            aim.Expect(Enum.IsDefined(kind) && kind != ProjectileSpawnType.SelectTarget, $"nothing can be aimed by '{aim.Text}'");
        }
        foreach (var shot in content["204_monsterSkill"].Where("targetType", MonsterShot))
            shot["projectileId"].Expect(shot["projectileId"].Int > 0, "a shot needs a projectile");
    }

    static void CheckEffects(Row trait)
    {
        var values = trait["values"];
        foreach (var list in EffectLists.Select(column => trait[column]))
            list.Expect(
                !list.IsEmpty && list.Ints.Length == values.Parts.Length, "the list needs one entry for each of the values");
        foreach (var value in values.Parts)
            value.Expect(float.TryParse(value.Text, out _), $"'{value.Text}' is no number");
        // The pattern looks at type and operator alone: [1, 5, 0, 3] is refused whatever its
        // target and value, while [1, 5, 0, 1] passes.
        trait["operatorTypes"].Expect(!Effects(trait).Any(effect => effect is [StatTrait, _, _, Overwrite]),
            "overwriting a stat cancels every other stat trait");
    }

    /// <summary>Each effect as its type, target, changed value and operator.</summary>
    static IEnumerable<int[]> Effects(Row trait)
    {
        var lists = Array.ConvertAll(EffectLists, column => trait[column].Ints);
        // Entry n of each list makes up effect n: the lists (1, 2), (5, 6), (0, 0) and (1, 3) give
        // [1, 5, 0, 1] and [2, 6, 0, 3]. The shortest list sets the count, so uneven lists do not
        // run past their end.
        return Enumerable.Range(0, lists.Min(list => list.Length)).Select(index => Array.ConvertAll(lists, list => list[index]));
    }
}
