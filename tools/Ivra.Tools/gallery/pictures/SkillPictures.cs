/*
 * Shoots skills on a proving ground, each at a moment when its effect shows well. ShootEach
 * handles one level at a time: it learns an entry, waits out the cooldown, shoots, then forgets
 * the skill and reforms the crowd so that the next entry starts alike. The other two pictures show
 * several skills together in a single shot.
 */
namespace Ivra.Tools;

static class SkillPictures
{
    /// <summary>Seconds after a skill's first firing at which it is at its best, where that is not the usual moment.</summary>
    static readonly Dictionary<string, float> Moments = new()
    {
        ["spark"] = 0.1f,
        ["spark_awakened"] = 0.3f,
        ["storm"] = 0.1f,
        ["storm_awakened"] = 0.1f,
        ["beam"] = 0.38f,
        ["beam_awakened"] = 0.38f,
        ["star"] = 0.52f,
        ["star_awakened"] = 0.85f,
        ["puffer"] = 0.4f,
        ["koi"] = 1.1f,
        ["koi_awakened"] = 1.1f,
        ["puffer_awakened"] = 0.12f,
        ["harpoon"] = 0.25f,
        ["harpoon_awakened"] = 0.25f,
        ["pearl"] = 0.4f,
        ["wisp"] = 1.2f,
        ["wisp_awakened"] = 1.2f,
        ["whirl"] = 1.2f,
        ["whirl_awakened"] = 1.2f,
    };

    /// <summary>
    /// UsualMoment applies to each key missing from Moments. Settling is run before the shot and
    /// taken off its wait again, so every moment must be at least 0.05.
    /// </summary>
    const float UsualMoment = 0.55f, Settling = 0.05f;

    [Picture]
    static void SkillsAtLevel1(Studio studio) => ShootEach(studio, level: 1);

    [Picture]
    static void SkillsAwakened(Studio studio) => ShootEach(studio, level: 6);

    [Picture]
    static void SixSkillsAtOnce(Studio studio)
    {
        new ProvingGround(studio.Game).AddCrowd(110, nearest: 1.8f, farthest: 10);
        foreach (var entry in ProvingGround.Entries(6).Take(6))
            SkillDataManager.Instance.LearnSkill(entry);
        studio.Shoot(nameof(SixSkillsAtOnce), afterSeconds: 4.5f);
    }

    [Picture]
    static void MonsterSkills(Studio studio)
    {
        var ground = new ProvingGround(studio.Game);
        var charge = MonsterSkillTable.Datas.First(skill => skill.Type == 3);
        ground.AddDummy(new(2.5f, -2.5f), charge.id);
        var shots = MonsterSkillTable.Datas.Where(skill => skill.Type == 2).DistinctBy(skill => skill.projectileId);
        // The shooters stand 60 degrees apart on an ellipse, starting at 30: 30, 90, 150 and so
        // on. A seventh would come to 390 and share the first one's place.
        foreach (var (index, shot) in shots.Index())
            ground.AddDummy(Maths.Direction(30 + index * 60) * new Vector2(5, 7), shot.id);
        Stagehand.MakeInvincible();
        // The wait is tied to the charging monster's cooldown, so that its charge is under way
        // when the picture is taken.
        studio.Shoot(nameof(MonsterSkills), charge.CoolTime + 0.6f);
    }

    static void ShootEach(Studio studio, int level)
    {
        var ground = new ProvingGround(studio.Game);
        ground.AddCrowd(36, nearest: 2.1f, farthest: 8);
        foreach (var entry in ProvingGround.Entries(level))
        {
            SkillDataManager.Instance.LearnSkill(entry);
            // The key is the icon's name without its "skill_" prefix, so "skill_spark" gives
            // "spark"; it picks the moment and names the picture.
            var key = entry.SkillData!.Icon["skill_".Length..];
            // A negative cooldown counts as zero, so the run never goes backwards.
            studio.Host.RunSeconds(Math.Max(entry.SkillData.CoolTime, 0) + Settling);

            // She steps off the mine that she has just dropped.
            PlayerManager.Instance.PlayerTr.Teleport(key == "puffer" ? new(-1.3f, 0) : default);
            // With a cooldown of 3, "spark" is shot at 3.05 + 0.05 = 3.1 seconds, its moment of
            // 0.1 after the cooldown. An unlisted key would wait 0.5 here instead.
            studio.Shoot($"Skill_{key}", Moments.GetValueOrDefault(key, UsualMoment) - Settling);
            PlayerManager.Instance.PlayerTr.Teleport(default);
            ProvingGround.Forget();
            // The skill is forgotten first, so that this pause lets its last effects run out
            // without new ones starting.
            studio.Host.RunSeconds(5.5f);
            ground.Reform();
        }
    }
}
