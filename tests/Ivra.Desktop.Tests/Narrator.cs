using Ivra.Stage;

namespace Ivra.Desktop.Tests;

/// <summary>Rides along in the real game and prints what a player would see, so that a test need not guess at timing.</summary>
sealed class Narrator : Component
{
    public const string Setting = "narrate";

    static readonly string[] WayIn = ["Title_Guest", "Story_Next", "Tutorial_Start"];

    string said = "";

    public static void Launch()
    {
        GameEntry.Launch();
        var node = new Node().Add(new Narrator());
        node.SetParent(null);
        Scenes.Keep(node);
    }

    /// <summary>"press", a control and its place as a share of the window; or "heroine" and her place in whole units.</summary>
    protected override void OnLateFrame()
    {
        var line = "waiting";
        if (Scenes.Root.GetAllBelow<Button>()
            .FirstOrDefault(button => button.IsRunning && WayIn.Contains(button.Node.Name)) is { } next)
        {
            var place = next.Node.Box.ScreenRect.Center / Screen.Size;
            line = $"press {next.Node.Name} {place.X:0.00} {place.Y:0.00}";
        }
        else if (Scenes.ActiveName == "Tutorial" && PlayerManager.HasInstance)
        {
            line = $"heroine {(int)PlayerManager.Instance.PlayerPo.X} {(int)PlayerManager.Instance.PlayerPo.Y}";
        }
        if (line != said)
            Console.WriteLine(said = line);
    }
}
