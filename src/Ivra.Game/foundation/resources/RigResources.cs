namespace Ivra.Foundation;

/// <summary>Makes every rig a resource, in a folder that bears its name.</summary>
static class RigResources
{
    public const string Suffix = "/skeleton_SkeletonData";

    [ResourceFamily]
    static void Register()
    {
        foreach (var name in Rigs.Names)
            Resources.Register(name + Suffix, () => Rigs.Get(name));
    }
}
