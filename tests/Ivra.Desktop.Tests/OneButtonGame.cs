namespace Ivra.Desktop.Tests;

/// <summary>
/// A red button on blue that turns green when it is clicked. It prints whatever else it hears, with the code of the key after an
/// @.
/// </summary>
sealed class OneButtonGame : Component
{
    static int Main(string[] args) => DesktopApp.Run(args, () =>
    {
        if (App.Setting(Narrator.Setting) is not null)
        {
            Narrator.Launch();
            return;
        }
        if (App.Setting(Commuter.Setting) is not null)
        {
            Commuter.Launch();
            return;
        }
        var face = new Image { Sprite = Sprite.White, Fit = ImageFit.Stretch, Color = Color.Rgb(0xff0000) };
        var button = new Node().Size(256, 128).At(Anchor.Center)
            .Add(face, new Button { Clicked = () => face.Color = Color.Rgb(0x00ff00) });
        new Node().Add(new Camera { Background = Color.Rgb(0x0000ff) }, new Canvas(), new OneButtonGame())
            .With(button).SetParent(null);
        Input.Received += input =>
            Console.WriteLine(
                $"{input.Kind} {input.Key} {input.Notches} {input.Text}".Trim() + (input.Code != 0 ? $" @{input.Code}" : ""));
    });

    protected override void OnAppPaused(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppQuitting() => Console.WriteLine("quitting");
}
