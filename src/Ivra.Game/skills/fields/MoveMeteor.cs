namespace Ivra.Skills;

/// <summary>Makes its field fall, and hit once where it lands.</summary>
public sealed class MoveMeteor : Component
{
    /// <summary>From where a meteor appears to where it lands.</summary>
    public static readonly Vector2 Fall = new(-5, -5);

    /// <summary>In units a second.</summary>
    public required int speed;
    public Template? explosionEffect;

    /// <summary>What is seen falling.</summary>
    public Node? mProjectile;

    /// <summary>Closes in on the landing place. It is drawn with a radius of one unit.</summary>
    public Sprite? mark;

    FieldDamage? fieldDamage;
    ISkillObjData? skillobj;
    Vector2 vec;
    bool explosionCheck;

    public void InitData(FieldDamage damage, ISkillObjData skillobj)
    {
        (fieldDamage, this.skillobj, vec) = (damage, skillobj, Node.Position + Fall);
        damage.SetTakedamage(false);
        if (mark is not null)
            Sparks.Add(new(mark, vec, Fall.Length() / speed, Node.LocalScale.X, Node.LocalScale.X / 2, Color.White.Faded(0.6f)));
    }

    public void TakeDamage() => fieldDamage?.TakeDamage();

    protected override void OnFrame()
    {
        if (skillobj is null || explosionCheck)
            return;
        var reached = Node.Position.MovedTowards(vec, speed * Time.Delta);
        Node.Position = reached;
        if (reached != vec)
            return;

        explosionCheck = true;
        Hits.Explode(explosionEffect, Node, skillobj);
        TakeDamage();
        mProjectile?.Active = false;
    }
}
