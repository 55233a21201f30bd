namespace Ivra.Foundation;

// The world is flat: a sphere is a circle, a mesh is a renderer, and a material is a sprite renderer.
public static partial class Util
{
    /// <summary>Among the direct children only.</summary>
    public static Node? FindChild(Node parent, string childName) =>
        parent.Children.FirstOrDefault(child => child.Name == childName);

    public static void DestroyAllChilds(Node parent) => parent.DestroyChildren();

    public static void Active(Node node) => node.Active = true;

    public static void Deactive(Node node) => node.Active = false;

    /// <summary>Puts the node, or else each of its children, at its parent's origin in its natural size.</summary>
    public static void Show(Node t, bool isChilds)
    {
        foreach (var node in isChilds ? t.Children : [t])
            (node.LocalPosition, node.LocalScale) = (Vector2.Zero, Vector2.One);
    }

    public static Node InstantiateInParent(Node parent, Template template) =>
        template.Spawn(parent, parent.Position, parent.Rotation);

    public static Node InstantiateWithMeshCollider(Node parent, Template template, bool isTrigger, Layer layer, string? tag) =>
        SetMeshCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static Node InstantiateWithBoxCollider(Node parent, Template template, bool isTrigger, Layer layer, string? tag) =>
        SetBoxCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    public static Node InstantiateWithSphereCollider(Node parent, Template template, bool isTrigger, Layer layer, string? tag) =>
        SetSphereCollider(InstantiateInParent(parent, template), isTrigger, layer, tag);

    /// <summary>A box around what the node draws.</summary>
    public static Node SetMeshCollider(Node node, bool isTrigger, Layer layer, string? tag)
    {
        var box = SetCollider<BoxCollider>(node, isTrigger, layer, tag);
        if (node.Get<Renderer>()?.Bounds.Transformed(Renderer.ArtToNode) is { } drawn)
            (box.Offset, box.Size) = (drawn.Center, drawn.Size);
        return node;
    }

    public static Node SetBoxCollider(Node node, bool isTrigger, Layer layer, string? tag) =>
        SetCollider<BoxCollider>(node, isTrigger, layer, tag).Node;

    public static Node SetSphereCollider(Node node, bool isTrigger, Layer layer, string? tag) =>
        SetCollider<CircleCollider>(node, isTrigger, layer, tag).Node;

    public static Node RemoveMesh(Node node)
    {
        node.Get<Renderer>()?.Remove();
        return node;
    }

    /// <summary>Each running renderer counts as the one quad of its bounds.</summary>
    public static string PolyCounter(Node node)
    {
        var quads = node.GetAllBelow<Renderer>().Count(renderer => renderer.IsRunning);
        return $"{node.Name} triangles = {2 * quads}, vertices = {4 * quads}";
    }

    /// <summary>Looks the sprite of every sprite renderer up again by its name.</summary>
    public static void RefreshShader(Node node)
    {
        foreach (var renderer in node.GetAllBelow<SpriteRenderer>())
        {
            if (renderer.Sprite?.Name is not { } name)
                continue;
            if (Sprites.Find(name) is { } sprite)
                renderer.Sprite = sprite;
            else
                Log.Info("shader not found!!! - " + name);
        }
    }

    public static void SetSpineDepth(Renderer? animation, int depth, string? layername = null)
    {
        if (!animation.IsAlive())
            return;
        animation.Order = depth;
        if (!string.IsNullOrEmpty(layername))
            animation.Layer = Parse<SortingLayer>(layername);
    }

    public static void IncreaseSpineDepth(Renderer? animation, int increaseDepth, string? layername = null) =>
        SetSpineDepth(animation, (animation?.Order ?? 0) + increaseDepth, layername);

    public static void SetParticleDepth(ParticleEmitter? particles, int depth) => SetSpineDepth(particles, depth);

    /// <summary>Adds a component of the source's type with the values of its public fields.</summary>
    public static T? CopyComponent<T>(Component source, Node destination) where T : Component
    {
        var copy = (Component)Activator.CreateInstance(source.GetType())!;
        foreach (var field in source.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(copy, field.GetValue(source));
        destination.Add(copy);
        return copy as T;
    }

    /// <summary>The copy stands at (1, 1) in its parent, not at the origin.</summary>
    public static T? CreateObject<T>(Node? parent, Template? template, List<T>? list = null) where T : Component
    {
        if (!parent.IsAlive() || template is null)
            return null;
        var copy = template.Spawn(parent);
        copy.LocalScale = copy.LocalPosition = Vector2.One;
        var component = copy.Get<T>();
        if (component is not null)
            list?.Add(component);
        return component;
    }

    public static SpriteRenderer? LoadTexture(string matPath, string texPath) =>
        LoadTexture(Resources.Load<Template>(matPath)?.Build().Get<SpriteRenderer>(), Sprites.Find(texPath));

    public static SpriteRenderer? LoadTexture(SpriteRenderer? material, Sprite? texture)
    {
        if (material is null)
            Log.Error("Material Not Found");
        material?.Sprite = texture;
        return material;
    }

    public static void UnloadTexture(string matPath, string texPath) => UnloadTexture(LoadTexture(matPath, texPath));

    /// <summary>Sprites stay in the catalogue; the renderer only lets go of its own.</summary>
    public static void UnloadTexture(SpriteRenderer? material) => material?.Sprite = Sprite.White;

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path.Replace('\\', '/'));

    static T SetCollider<T>(Node node, bool isTrigger, Layer layer, string? tag) where T : Collider, new()
    {
        node.Tag = tag ?? node.Tag;
        var collider = node.Get<T>() ?? node.Add(new T()).Require<T>();
        (collider.Layer, collider.IsTrigger) = (layer, isTrigger);
        return collider;
    }
}
