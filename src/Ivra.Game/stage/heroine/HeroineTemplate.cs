/*
 * Builds the heroine's node tree and wires its components to one another. Build first makes the
 * parts that several components share, such as the figure, the shield and the body, then hands the
 * same instances to health, movement and PlayerController. It returns the PlayerController, whose
 * Node is the root that carries them all.
 */
namespace Ivra.Stage;

static class HeroineTemplate
{
    /// <summary>From the centre of her body down to the ground.</summary>
    static readonly Vector2 Feet = new(0, -0.5f);

    public static PlayerController Build(MovementJoystick joystick)
    {
        // The figure and its facing are two nodes because two writers scale them: CharacterSize
        // sets the figure's scale each frame, and FlipCharacter sets the facing's X to 1 or -1. On
        // one node they would overwrite each other.
        var figure = new Node("Figure").Attach(new RigRenderer());
        var facing = new Node("Facing") { LocalPosition = Feet }.Add(figure.Node);
        // Stays inactive until PlayerController.Revive turns it on. Like the bar, it hangs beside
        // the facing node and not under it, so it is not mirrored when she turns.
        var revival = new Node("Revival") { LocalPosition = Feet, Active = false }
            .Attach(new RigRenderer("revive") { Layer = SortingLayer.Effects });
        var bar = new Node("Health") { LocalPosition = Feet - new Vector2(0, 0.3f) }
            .Attach(new WorldBar { Size = new(76, 16), Color = Palette.Green, Order = 1 });
        var (shield, dust) = (Shield(), Dust());

        // No radius is given here, since CharacterSize derives it from the Scale stat: a scale of
        // 1 gives 1 / 2.5 = 0.4.
        var body = new CircleCollider { Layer = Layers.Player };
        var avatar = new PlayerController
        {
            Spine = figure,
            revive_Spine = revival,
            reviveObj = revival.Node,
            circol = body,
            chanColor = Color.Rgb(0xff5a6e),
        };
        // Her health steps before her movement, so that the step of her death does not walk on.
        new Node("Heroine") { Tag = Tags.Player }
            .Add(body, new Body { Mass = Body.Unshovable }, avatar, new GetItem())
            .Add(new PlayerHealthController { fillObj = bar, superModEffect = shield, playerController = avatar })
            .Add(new CharacterMove
            {
                walkEffect = dust,
                movementJoystick = joystick,
                Spine = figure,
                FlipSpineObj = facing,
                playerController = avatar,
            })
            .Add(Lamplight(), dust.Node, facing, shield, revival.Node, bar.Node);
        return avatar;
    }

    /// <summary>Sets her off from the ground and the crowd.</summary>
    static Node Lamplight() => new Node("Lamplight").Add(new SpriteRenderer
    {
        Sprite = Sprites.Get("particle_glow"),
        Size = new(4.5f),
        Color = Palette.Lamplight.Faded(0.3f),
        Layer = SortingLayer.Decals,
    });

    /// <summary>
    /// SwitchSuperMod shows it and PlayerHealthController.OnStep hides it when the time is up. The
    /// invincibility after a revive goes through ReviveSuperMod, which leaves it hidden.
    /// </summary>
    static Node Shield()
    {
        var shield = new Node("Shield") { LocalPosition = new(0, 0.35f), Active = false }
            .Add(new SpriteRenderer { Sprite = Sprites.Get("fx_shield"), Layer = SortingLayer.Effects });
        shield.Tween(0.4f, Curve.SineInOut).Scale(1, 1.1f).OnGameTime().AutoPlay(TweenLoop.PingPong);
        return shield;
    }

    /// <summary>
    /// Sets the look of the puffs. When they appear is up to CharacterMove.RaiseDust, which emits
    /// three of them every half second while the stick is pushed.
    /// </summary>
    static ParticleEmitter Dust() => new Node("Dust") { LocalPosition = Feet }.Attach(new ParticleEmitter
    {
        Layer = SortingLayer.Decals,
        Color = Color.White.Faded(0.7f),
        Style = new()
        {
            Sprite = Sprites.Get("fx_dust"),
            Life = (0.35f, 0.5f),
            Radius = 12,
            Speed = (10, 40),
            Spread = 160,
            Scale = (0.5f, 0.8f),
            EndScale = 1.6f,
            LeavesTrail = true,
        },
    });
}
