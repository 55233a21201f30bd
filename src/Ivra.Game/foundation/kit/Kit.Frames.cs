namespace Ivra.Foundation;

// Each returns the top node of a popup. Add the popup's component to it: the frame wires the rest.
public static partial class Kit
{
    const float DialogWidth = 640;

    /// <summary>A panel under a ribbon, as high as its column of children. An empty term leaves the ribbon out.</summary>
    public static Node Dialog(string titleTerm, params ReadOnlySpan<IHasNode?> children)
    {
        var title = Label(TextStyle.Title, titleTerm);
        var dialog = Dialog(title, children);
        title.Node.Parent!.Active = titleTerm.Length > 0;
        return dialog;
    }

    /// <summary>With a title that the popup's code fills. The ribbon is the label's parent.</summary>
    public static Node Dialog(Label title, params ReadOnlySpan<IHasNode?> children)
    {
        var close = CloseButton(null).At(Anchor.TopRight, 20, -28);
        var panel = Panel(children).Gap(24).Pad(32, 80, 32, 44).Width(DialogWidth).At(Anchor.Center)
            .With(Ribbon(title).MaxWidth(DialogWidth - 130).At(Anchor.Top, y: -48), close);
        return Frame(Dim(), panel, close, growsFrom: 0.8f);
    }

    /// <summary>A column in the middle of the dimmed screen, with no panel and no way out of its own.</summary>
    public static Node Overlay(params ReadOnlySpan<IHasNode?> children) =>
        Frame(Dim(), Column(children).Gap(28).Width(DialogWidth).At(Anchor.Center), close: null, growsFrom: 0.8f);

    /// <summary>A whole screen: a header with the title and the way back, and a column that fills the rest.</summary>
    public static Node Page(string titleTerm, params ReadOnlySpan<IHasNode?> children)
    {
        var back = IconButton("Close", "kit_back", ButtonStyle.Blue, null);
        var header = Image("kit_header").Named("Header").Height(112).AsRow().Gap(Spacing).Pad(16, 4, 16, 8)
            .With(back, Label(TextStyle.Title, titleTerm).Left().Flex());
        var contents = Column(header, Column(children).Named("Body").Pad(20).Flex()).Gap(0).Fill();
        return Frame(Backdrop("kit_wall").Blocking(), contents, back, growsFrom: 0.97f);
    }

    /// <summary>A popup of any shape, which only gets the animations and input blocker. The contents place themselves.</summary>
    public static Node Frame(Image? backdrop, Node contents, Button? close = null, float growsFrom = 1)
    {
        var blocker = new Node("Blocker").Fill().Blocking().Hidden();
        var root = Stack(backdrop, contents, blocker).Fill();
        return root.Add(new PopupFrame
        {
            Backdrop = backdrop,
            Contents = contents,
            Blocker = blocker,
            Close = close,
            Show = root.Tween(0.18f, Curve.BackOut).Fade(0, 1).Scale(growsFrom, 1, contents),
            Hide = root.Tween(0.1f, Curve.QuadIn).Fade(1, 0).Scale(1, (1 + growsFrom) / 2, contents),
        });
    }

    extension(Node popup)
    {
        /// <summary>What the cross or back arrow does, in place of a <see cref="PopupUI"/>'s cancel.</summary>
        public Node OnClose(Action onClose)
        {
            popup.Require<PopupFrame>().Close!.Clicked = onClose;
            return popup;
        }

        public Node WithoutClose()
        {
            popup.Require<PopupFrame>().Close?.Hidden();
            return popup;
        }

        /// <summary>A picture in place of the dimming or the page's plain wall.</summary>
        public Node WithBackdrop(string sprite)
        {
            popup.Require<PopupFrame>().Backdrop!.Fitted(ImageFit.Cover).Tinted(Color.White).Sprite = Sprites.Get(sprite);
            return popup;
        }

        /// <summary>At the right of a page's header.</summary>
        public Node WithHeader(params ReadOnlySpan<IHasNode?> children)
        {
            popup.Find("Header")!.With(children);
            return popup;
        }
    }
}
