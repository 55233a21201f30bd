using Ivra.Tools;

namespace Ivra.Scenarios;

/// <summary>Fires made-up skills on the proving ground, and notes what they spawn. The heroine stands at the origin.</summary>
sealed class SkillRange : IDisposable
{
    readonly GameSession game = new(new() { FrameSeconds = 0.01f });

    public SkillRange() => Ground = new(game);

    public HeadlessHost Host => game.Host;
    public ProvingGround Ground { get; }

    /// <summary>Each object that a probe built, as it was when it appeared.</summary>
    public List<(double Time, Vector2 Position, float Rotation, Node Node)> Spawned { get; } = [];

    /// <summary>Whole degrees from 0 to 359, in which the spawned objects fly.</summary>
    public IEnumerable<int> Directions => Spawned.Select(shot => (int)Maths.Repeat(MathF.Round(shot.Rotation + 90), 360));

    public Template Probe(Func<Component[]> parts) => new("Probe", () => new Node().Add([new Witness(this), .. parts()]));

    public Template Shot() => Probe(() => [new OnDamage(), new MoveProjectile()]);

    /// <summary>A skill whose only row has these cells, as in "amount=3 speed=5".</summary>
    public static SkillObjData Skill(ProjectileSpawnType aim, string cells, SkillSTO? asset)
    {
        var pairs = cells.Split(' ').Select(cell => cell.Split('=')).ToList();
        new ProjectilTable().LoadText($"ID\ticon\tspawnType\n1\tProbe\t{(int)aim}");
        new SkillTable().LoadText($"ID\tprojectileId\tspawnType\t{string.Join('\t', pairs.Select(pair => pair[0]))}\n"
            + $"1\t1\t1\t{string.Join('\t', pairs.Select(pair => pair[1]))}");
        return new(asset, new(null) { skillId = 1 });
    }

    /// <summary>Clears the range, and starts a skill object. It has a cool-down of a second unless the cells give one.</summary>
    public T Start<T>(T caster, ProjectileSpawnType aim, string cells, Func<Template, SkillSTO>? asset = null)
        where T : BaseSkillObj
    {
        Clear();
        new Node("Caster").Add(caster).SetParent(null);
        var template = caster.projectilePrefab;
        caster.Act(Skill(aim, cells.Contains("coolTime") ? cells : cells + " coolTime=1", asset?.Invoke(template) ?? new()
        {
            prefabName = "Probe",
            skillObj = template,
        }));
        return caster;
    }

    /// <summary>Seconds from the first object's appearance to each one's, in tenths.</summary>
    public IEnumerable<double> Timing() => Spawned.Select(shot => Math.Round(shot.Time - Spawned[0].Time, 1));

    public void Clear()
    {
        Scenes.Root.Find("Caster")?.Destroy();
        Spawned.ForEach(shot => shot.Node.Destroy());
        Spawned.Clear();
    }

    public void Dispose() => game.Dispose();

    sealed class Witness(SkillRange range) : Component
    {
        protected override void OnCreated() => range.Spawned.Add((Time.Now, Node.Position, Node.Rotation, Node));
    }
}
