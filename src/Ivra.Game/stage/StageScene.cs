namespace Ivra.Stage;

/// <summary>The scenes in which a run is played.</summary>
public static class StageScene
{
    /// <summary>
    /// Live monsters, most of them out of sight. A won run's last round often holds 300 to 700; a crowd beyond this, for as long
    /// as the reaper's gauge takes to fill, is one that the heroine has stopped thinning.
    /// </summary>
    const int ReaperCrowd = 750;

    [Scene(nameof(SceneEnum.Main))]
    static Node Stage()
    {
        var hud = StageHudTemplate.Build();
        var avatar = HeroineTemplate.Build(hud.joystick);
        var monsters = EnemyManagerTemplate.Build(avatar.Node);
        var camera = SceneryTemplates.Camera();
        var (map, world, skillSet) = (new Node("Map"), new Node("World"), new Node("SkillSet"));
        avatar.Node.Add(skillSet);

        var managers = new Node("Managers").Add(
            new InGameManager
            {
                skillSetTr = skillSet,
                WorldTr = world,
                eventCamera = camera,
                stageFolder = map,
                enemyManager = monsters,
                clockText = hud.clockText,
                stageText = hud.stageText,
                reaperGaugeObj = hud.reaperGaugeObj,
                speedController = hud.speedController,
                EnemySpawnMaxCount = ReaperCrowd,
            },
            new PlayerManager
            {
                playerController = avatar,
                playerHealthController = avatar.Node.Require<PlayerHealthController>(),
            },
            new DropItemController(),
            new IngameTimer());

        // The order of starting: the avatar and the HUD read what the stage manager's set-up has prepared.
        return new Node().Add(
            SkillManagers.Build(),
            EffectTemplates.Manager(hud.Node, camera.Node).Node,
            monsters.Node,
            managers,
            map,
            world,
            avatar.Node,
            camera.Node,
            SceneryTemplates.Clouds().Node,
            hud.Node);
    }

    /// <summary>The first run. The stage manager chooses its map and waves, since the player has no nickname yet.</summary>
    [Scene(nameof(SceneEnum.Tutorial))]
    static Node Tutorial() => Stage().Add(TutorialTemplate.Build());
}
