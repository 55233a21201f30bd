namespace Ivra.Desktop.Tests;

/// <summary>A red button on blue that turns green when it is clicked. It prints whatever else it hears.</summary>
sealed class OneButtonGame : Component
{
    readonly SpriteRenderer button = new() { Sprite = Sprite.White, Size = new(4, 2), Color = Color.Rgb(0xff0000) };
    bool pressed;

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
        var game = new OneButtonGame();
        new Node().Add(new Camera { Background = Color.Rgb(0x0000ff) }, game.button, game).SetParent(null);
        Input.Received += game.Hear;
    });

    protected override void OnAppPaused(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppQuitting() => Console.WriteLine("quitting");

    void Hear(InputEvent input)
    {
        var onButton = Rect.Around(default, button.Size!.Value).Contains(Camera.Main!.ScreenToWorld(input.Position));
        if (input.Kind == InputKind.PointerDown)
            pressed = onButton;
        else if (input.Kind == InputKind.PointerUp && pressed && onButton)
            button.Color = Color.Rgb(0x00ff00);
        else
            Console.WriteLine($"{input.Kind} {input.Key} {input.Notches} {input.Text}".Trim());
    }
}
