namespace Ivra.Tools;

/// <summary>A stage without waves, in which skills are tried on dummies that stand still, never strike and do not die.</summary>
sealed class ProvingGround
{
    /// <summary>The reaper's stats, for their millions of health.</summary>
    const int DummyStats = 102999999;

    const float GoldenAngle = 137.508f;

    static readonly string[] Models = ["jellyling", "capling", "jellyling", "pincher", "jellyling", "thornhog", "capling"];

    readonly List<(EnemyObj Dummy, Vector2 Post)> posts = [];

    public ProvingGround(GameSession game)
    {
        game.Rehearse(chapter: 1, waves: false);
        foreach (var monster in EnemyManager.Instance.GetEnemies().ToList())
            EnemyManager.Instance.DeSpawnEnemy(monster);
        Forget();
    }

    public IEnumerable<EnemyObj> Dummies => posts.Select(post => post.Dummy);
    public long DamageDealt => Dummies.Sum(dummy => (long)DamageTo(dummy));

    /// <summary>The pool entry of every skill at a level.</summary>
    public static IEnumerable<SkillTraitPoolListData> Entries(int level) =>
        SkillTraitPoolListTable.Datas.Where(entry => entry.SkillData?.LV == level).DistinctBy(entry => entry.skillId);

    public static int DamageTo(EnemyObj dummy) => dummy.data!.HP - dummy.GetCurrentHp;

    /// <summary>Empties the slots, and destroys their skill objects as a slot does.</summary>
    public static void Forget()
    {
        Array.Clear(SkillDataManager.Instance.GetLernAllData());
        foreach (var slot in Scenes.Root.GetAllBelow<SkillSlotObj>().ToList())
            slot.basicSkillObj?.Node.Destroy();
    }

    public EnemyObj AddDummy(Vector2 post, params int[] skills)
    {
        var model = Models[posts.Count % Models.Length];
        var dummy = Stagehand.Spawn(
            new(null) { Type = 1, Model = model, Skin = "1", statDataID = DummyStats, monsterSkillIds = skills }, post);
        dummy.Place(post);
        dummy.DeActive();
        posts.Add((dummy, post));
        return dummy;
    }

    /// <summary>Spreads dummies evenly between two distances from the origin, where the heroine stands.</summary>
    public void AddCrowd(int count, float nearest, float farthest)
    {
        for (var i = 0; i < count; i++)
            AddDummy(Maths.Direction(20 + i * GoldenAngle)
                * MathF.Sqrt(Maths.Lerp(nearest * nearest, farthest * farthest, i / (float)count)));
    }

    /// <summary>Puts back the dummies that a skill has dragged away.</summary>
    public void Reform() => posts.ForEach(post => post.Dummy.Place(post.Post));
}
