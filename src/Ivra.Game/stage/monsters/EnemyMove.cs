namespace Ivra.Stage;

/// <summary>A plain chase, for a figure that is not one of the waves' monsters.</summary>
public sealed class EnemyMove : Component
{
    /// <summary>A figure straight above or below the heroine would otherwise turn round at every jostle.</summary>
    const float FacingSlack = 0.05f;

    public required RigRenderer spineObj;

    /// <summary>The length of a knock-back.</summary>
    public float thrust;
    public float Speed = 1;

    bool active;

    /// <summary>Turns a figure to the side on which the heroine is.</summary>
    public static void Face(RigRenderer figure, float towardsHeroine)
    {
        if (MathF.Abs(towardsHeroine) > FacingSlack)
            figure.Player.FlipX = towardsHeroine < 0;
    }

    public void InitSetting(float v) => (Speed, active) = (v, true);

    public void Active() => active = true;

    public void DeActive() => active = false;

    public void Knockback() => Node.Position += (Node.Position - PlayerManager.Instance.PlayerPo).Normalized() * thrust;

    protected override void OnStep()
    {
        if (!active || InGameManager.IsGameOver)
            return;
        var heroine = PlayerManager.Instance.PlayerPo;
        Node.Position = Node.Position.MovedTowards(heroine, Speed * Time.Delta);
        Face(spineObj, heroine.X - Node.Position.X);
    }
}
