namespace Ivra.Stage;

/// <summary>The stage's physics layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>The edge of the map.</summary>
    public static Layer Wall { get; } = new(nameof(Wall));

    public static Layer Player { get; } = new Layer(nameof(Player)).Touch(Wall);

    /// <summary>Monsters on the ground: they make room for each other and for the heroine.</summary>
    public static Layer Enemy { get; } = new Layer(nameof(Enemy)) { IsCrowd = true }.Touch(Wall, Player);

    /// <summary>Flies over everything.</summary>
    public static Layer Enemy_Air { get; } = new(nameof(Enemy_Air));

    /// <summary>Walks through the crowd.</summary>
    public static Layer Reaper { get; } = new Layer(nameof(Reaper)).Touch(Player);

    /// <summary>The triggers of the heroine's skills.</summary>
    public static Layer Skill { get; } = new Layer(nameof(Skill)).Touch(Enemy, Enemy_Air, Reaper);

    /// <summary>The heroine's solid shots, which bounce off walls as well as monsters.</summary>
    public static Layer BouncingSkill { get; } = new Layer(nameof(BouncingSkill)).Touch(Enemy, Enemy_Air, Reaper, Wall);

    public static Layer EnemyShot { get; } = new Layer(nameof(EnemyShot)).Touch(Player);

    public static LayerMask Monsters { get; } = Enemy.Mask | Enemy_Air.Mask | Reaper.Mask;
}
