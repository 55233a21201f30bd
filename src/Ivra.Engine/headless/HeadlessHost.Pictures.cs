namespace Ivra.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>The frame as a player would see it now, at the size of the <see cref="Screen"/>.</summary>
    public Pixels Render()
    {
        var list = Drawing.Compose(unhurried: true);
        ThrowFailure();
        return SoftwareBackend.Render(list);
    }

    public void Screenshot(string pngPath) => Render().SavePng(pngPath);
}
