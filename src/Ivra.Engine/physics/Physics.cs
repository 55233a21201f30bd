namespace Ivra.Engine;

/// <summary>Circles and boxes that scripts move: each step parts the solid ones, and tells listeners what touched.</summary>
public static partial class Physics
{
    /// <summary>Solids this close still count as touching, so that a resting contact does not end and begin again.</summary>
    const float Skin = 0.01f;

    /// <summary>In step order. Walls come after bodies and so have the last word; triggers see where all ended up.</summary>
    enum Pass { Bodies, Walls, Triggers }

    static readonly List<Layer> occupied = [];

    internal static void Step()
    {
        Body.MoveAll();
        occupied.Clear();
        foreach (var layer in Layer.All)
        {
            layer.Grid.Sort();
            if (layer.Grid.Proxies.IsEmpty)
                continue;
            occupied.Add(layer);
            if (layer.IsCrowd)
                Crowd.Spread(layer.Grid);
        }

        Run(Pass.Bodies);
        Run(Pass.Walls);
        Run(Pass.Triggers);

        foreach (var layer in occupied)
        {
            foreach (ref var proxy in layer.Grid.Proxies)
                proxy.Collider!.EndStep(proxy);
        }
        Contact.AnnounceChanges();
    }

    static void Run(Pass pass)
    {
        for (var i = 0; i < occupied.Count; i++)
        {
            for (var j = occupied[i].IsCrowd ? i + 1 : i; j < occupied.Count; j++)
            {
                var (one, other) = (occupied[i].Grid, occupied[j].Grid);
                if (!occupied[i].Touches(occupied[j]) || !Concerns(pass, one.Traits, other.Traits))
                    continue;
                if (one.Proxies.Length <= other.Proxies.Length)
                    Run(pass, one, other);
                else
                    Run(pass, other, one);
            }
        }
    }

    // Each of the few looks for its partners among the many.
    static void Run(Pass pass, ColliderGrid few, ColliderGrid many)
    {
        var pushed = false;
        for (var i = 0; i < few.Proxies.Length; i++)
        {
            ref var a = ref few.Proxies[i];
            if (!Concerns(pass, a.Traits, many.Traits))
                continue;
            foreach (var j in many.Near(a.SweptBounds.Grown(Skin)))
            {
                ref var b = ref many.Proxies[j];
                if ((few != many || i < j) && Concerns(pass, a.Traits, b.Traits) && a.Collider!.Node != b.Collider!.Node)
                    pushed |= Meet(ref a, ref b, isTrigger: pass == Pass.Triggers);
            }
        }
        if (!pushed)
            return;
        few.MeasureReach();
        many.MeasureReach();
    }

    /// <summary>For two colliders, or for two whole layers.</summary>
    static bool Concerns(Pass pass, Traits a, Traits b) => pass switch
    {
        Pass.Bodies => Has(a & b, Traits.Pushable),
        Pass.Walls => (Has(a, Traits.Pushable) && Has(b, Traits.Fixed)) || (Has(a, Traits.Fixed) && Has(b, Traits.Pushable)),
        _ => Has(a | b, Traits.Trigger | Traits.HearsTriggers),
    };

    static bool Has(Traits traits, Traits wanted) => (traits & wanted) == wanted;

    /// <summary>True when it pushed them.</summary>
    static bool Meet(ref Proxy a, ref Proxy b, bool isTrigger)
    {
        if (!a.Meets(b, isTrigger ? 0 : Skin, out var overlap, out var moment))
            return false;
        if (isTrigger || Has(a.Traits | b.Traits, Traits.HearsCollisions))
            Contact.Keep(a.Collider!, b.Collider!, isTrigger, overlap.Normal, moment);
        if (isTrigger || overlap.Depth <= 0)
            return false;

        var push = overlap.Normal * (overlap.Depth / (a.InverseMass + b.InverseMass));
        a.Shape.Center += push * a.InverseMass;
        b.Shape.Center -= push * b.InverseMass;
        return true;
    }
}
