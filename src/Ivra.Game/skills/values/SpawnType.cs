namespace Ivra.Skills;

/// <summary>The parent of a spawned projectile: the world, the heroine's skill holder or the stage manager.</summary>
public enum SpawnType { WORLD = 1, PLAYER = 2, THISTRANSFORM = 3 }
