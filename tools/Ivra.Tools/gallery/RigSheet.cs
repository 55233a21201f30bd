namespace Ivra.Tools;

/// <summary>A contact sheet of one rig: a row for its skins, then one for the moments of each animation.</summary>
sealed class RigSheet(Rig rig)
{
    const int Moments = 8;
    const float LongestSide = 384, RoomToMove = 1.2f;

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
        var page = new ContactSheet();
        foreach (var skin in rig.Skins)
            Add(page, $"skin {skin}", new() { Rig = rig, Skin = skin });

        foreach (var animation in rig.Animations.Values)
        {
            page.EndRow();
            for (var moment = 0; moment < Moments; moment++)
            {
                var seconds = animation.Duration * moment / (Moments - 1);
                var player = new RigPlayer { Rig = rig };
                player.Play(animation.Name);
                player.AnimationTime = seconds;
                Add(page, $"{animation.Name} {seconds:0.00} s", player);
            }
        }
        page.Save(host, pngPath);
    }

    void Add(ContactSheet page, string name, RigPlayer player) => page.Add(
        name,
        Rect.Around(rig.Box.Center, rig.Box.Size * RoomToMove),
        LongestSide,
        (list, toScreen) => player.Draw(list, toScreen, Color.White));
}
