/*
 * Adds the cloud templates to a pool and then, in an endless routine, spawns a random one near the
 * player; CloudMove drifts and despawns it.
 */
namespace Ivra.Stage;

/// <summary>Sends a cloud across the view every few seconds.</summary>
public sealed class CloudMake : Component
{
    const float Upwind = 12, Spread = 5;

    public required Template[] cloud_pf;
    public required Pool cloudHome;
    public float cloudCoolTime = 2;

    protected override void OnStarted() => StartRoutine(MakeClouds(PlayerManager.Instance.PlayerTr));

    IEnumerator<Wait> MakeClouds(Node target)
    {
        // Spawn asks by name, so the templates go in first.
        foreach (var cloud in cloud_pf)
            cloudHome.Add(cloud);
        while (true)
        {
            // A target at (3, 2) gives x = -9 and y from -3 to 7.
            cloudHome.Spawn(
                Rng.Pick(cloud_pf).Name, target.Position + new Vector2(-Upwind, Rng.Range(-Spread, Spread)), Node.Rotation);
            yield return Wait.Seconds(cloudCoolTime);
        }
    }
}
