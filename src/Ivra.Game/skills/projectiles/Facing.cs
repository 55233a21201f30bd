namespace Ivra.Skills;

static class Facing
{
    /// <summary>Mirrors a figure that is drawn facing right, so that it faces along x. Zero leaves it as it is.</summary>
    public static void Face(this Node figure, float x)
    {
        if (x != 0)
            figure.LocalScale = figure.LocalScale with { X = MathF.CopySign(figure.LocalScale.X, x) };
    }
}
