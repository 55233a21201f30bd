namespace Ivra.Foundation;

/// <summary>Gold is for the main action, green for yes, blue for neutral, red for danger, and quiet for the way out.</summary>
public enum ButtonStyle { Gold, Green, Blue, Red, Quiet }

public static partial class Kit
{
    /// <summary>The least that a finger needs.</summary>
    public const float TargetSize = 80;

    public const float ClaimWidth = 132;

    /// <summary>For a label over a price: both lines keep clear of the face's rim.</summary>
    public const float PricedButtonHeight = 104;

    const float Lip = 7;
    const float PressedScale = 0.96f;

    /// <summary>Named after its term.</summary>
    public static Button Button(string term, ButtonStyle style, Action? onClick) =>
        Button(term, style, onClick, Label(TextStyle.Heading, term));

    /// <summary>With a row of anything on its face, such as an icon and a price.</summary>
    public static Button Button(string name, ButtonStyle style, Action? onClick, params ReadOnlySpan<IHasNode?> contents)
    {
        var face = Image().AsRow().Gap(8).Pad(22, 6).With(contents);
        var button = new Node(name).MinSize(200, 92).Pad(0, 0, 0, Lip)
            .With(Image("kit_lip").Fill().Margin(0, Lip, 0, 0), face)
            .Attach(new Button { Clicked = onClick, Face = face });
        button.Attach(new ButtonLook(button) { Style = style });
        return button;
    }

    public static Button IconButton(string name, string sprite, ButtonStyle style, Action? onClick, float size = TargetSize)
    {
        var button = Button(name, style, onClick, Icon(sprite, size * 0.6f)).Size(size, size + Lip);
        button.Face!.Pad(0);
        return button;
    }

    /// <summary>For what is paid for by watching an advertisement.</summary>
    public static Button AdButton(string term, Action? onClick) =>
        Button(term, ButtonStyle.Green, onClick, Icon("icon_ad", 52), Label(TextStyle.Heading, term));

    /// <summary>Narrow, for the end of a list's row; named "Claim".</summary>
    public static Button ClaimButton(Action? onClick)
    {
        var button = Button("Claim", ButtonStyle.Gold, onClick, Label(TextStyle.Value, "Common_Claim"))
            .Size(ClaimWidth, TargetSize + Lip);
        button.Face!.Pad(16, 6);
        return button;
    }

    public static Button CloseButton(Action? onClick) => IconButton("Close", "kit_cross", ButtonStyle.Red, onClick);

    /// <summary>Makes any piece, such as a card or a slot, a button that gives a little under the finger.</summary>
    public static Button Pressable(this IHasNode item, string name, Action? onClick)
    {
        var button = item.Named(name).Attach(new Button { Clicked = onClick, Face = item.Node.Get<Image>() });
        button.LookChanged += () => button.Node.LocalScale = new(button.IsPressed ? PressedScale : 1);
        return button;
    }

    /// <summary>An unseen button over its whole parent, for "tap anywhere".</summary>
    public static Button TapArea(string name, Action? onClick) => new Node(name).Fill().Attach(new Button { Clicked = onClick });

    extension(Button button)
    {
        /// <summary>The first label on the button.</summary>
        public Label Caption =>
            button.Node.GetBelow<Label>() ?? throw new InvalidOperationException($"{button.Node} has no label.");

        public void SetStyle(ButtonStyle style) => button.Node.Require<ButtonLook>().Style = style;
    }

    /// <summary>Sinks a button's face while it is pressed, and greys it while it is disabled.</summary>
    sealed class ButtonLook : Component
    {
        readonly Button button;

        public ButtonLook(Button button)
        {
            this.button = button;
            button.LookChanged += Paint;
        }

        public ButtonStyle Style
        {
            get;
            set
            {
                field = value;
                Paint();
            }
        }

        void Paint()
        {
            var face = button.Face!;
            face.Sprite = button.Interactable ? Styled("kit_button", Style) : Sprites.Get("kit_button_grey");
            face.Node.LocalPosition = new(0, button.IsPressed ? Lip - 1 : 0);
            foreach (var content in face.Node.Children)
                content.Opacity(button.Interactable ? 1 : 0.75f);
        }
    }
}
