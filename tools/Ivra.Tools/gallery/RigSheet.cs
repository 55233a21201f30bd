namespace Ivra.Tools;

/// <summary>A contact sheet of one rig at play size: a row for its skins, then one for the moments of each animation.</summary>
sealed class RigSheet(Rig rig) : IOverlay
{
    const int Moments = 8, CaptionWidth = 170;

    static readonly Color Ground = Color.Rgb(0x46766c);

    readonly Vector2 cell = rig.Box.Size * 1.2f;

    public int Order => int.MaxValue;

    /// <summary>Writes a picture for each rig, and tells how many there are.</summary>
    public static int WriteAll(HeadlessHost host, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var name in Rigs.Names)
            new RigSheet(Rigs.Get(name)).Write(host, Path.Combine(folder, name + ".png"));
        return Rigs.Names.Count();
    }

    public void Write(HeadlessHost host, string pngPath)
    {
        var screen = Screen.Size;
        Screen.Size = Vector2.Round(new(CaptionWidth + cell.X * Math.Max(Moments, rig.Skins.Count), cell.Y * (rig.Animations.Count + 1)));
        Drawing.AddOverlay(this);
        host.Screenshot(pngPath);
        Drawing.RemoveOverlay(this);
        Screen.Size = screen;
    }

    public void Draw(DrawList list)
    {
        list.Fill(new(default, Screen.Size), Matrix3x2.Identity, Ground);
        Caption(list, "skins", row: 0);
        foreach (var (column, skin) in rig.Skins.Index())
            Figure(list, new() { Rig = rig, Skin = skin }, column, row: 0);

        foreach (var (index, animation) in rig.Animations.Values.Index())
        {
            Caption(list, animation.Name, index + 1);
            for (var moment = 0; moment < Moments; moment++)
            {
                var player = new RigPlayer { Rig = rig };
                player.Play(animation.Name);
                player.AnimationTime = animation.Duration * moment / (Moments - 1);
                Figure(list, player, moment, index + 1);
            }
        }
    }

    void Figure(DrawList list, RigPlayer player, int column, int row)
    {
        var middle = new Vector2(CaptionWidth, 0) + cell * new Vector2(column + 0.5f, row + 0.5f);
        player.Draw(list, Matrix3x2.CreateTranslation(middle - rig.Box.Center), Color.White);
    }

    void Caption(DrawList list, string text, int row)
    {
        var layout = new TextLayout();
        layout.Set(text, new(Size: 20), new(CaptionWidth, cell.Y));
        list.Text(layout, Matrix3x2.CreateTranslation(0, cell.Y * row), Color.White);
    }
}
