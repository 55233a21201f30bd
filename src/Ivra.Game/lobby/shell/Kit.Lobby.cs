namespace Ivra.Foundation;

public static partial class Kit
{
    public const float TabBarHeight = 132;

    /// <summary>
    /// Of a side button: eleven letters of a wide face at the smallest size, as a caption of two short words, fit on one
    /// line between the insets of its caption, below the icon.
    /// </summary>
    const float SideButtonWidth = 136, SideButtonHeight = 104, SideCaptionInset = 9;

    /// <summary>The page of a main tab. It leaves the tab bar free, and so needs no way out of its own.</summary>
    public static Node TabPage(string titleTerm, string backdrop, params ReadOnlySpan<IHasNode?> children)
    {
        var page = Page(titleTerm, children).WithBackdrop(backdrop).WithoutClose();
        page.Find("Header")!.Pad(24, 4, 16, 8);
        page.Require<PopupFrame>().Contents.Margin(0, 0, 0, TabBarHeight);
        return page;
    }

    /// <summary>One of the square buttons at the lobby's sides.</summary>
    public static Button SideButton(
        string name, string? icon, string? labelTerm, Action? onClick, params ReadOnlySpan<IHasNode?> extras) =>
        Slot(SideButtonHeight, Image(icon),
                Label(TextStyle.Caption, labelTerm).Tinted(Palette.Gold).At(Anchor.BottomEdge)
                    .Margin(SideCaptionInset, 0, SideCaptionInset, -4))
            .Width(SideButtonWidth).Pad(14, 8, 14, 22).With(extras).Pressable(name, onClick);

    /// <summary>A heroine's large figure, which answers a touch.</summary>
    public static CharacterSpine Heroine()
    {
        var heroine = new CharacterSpine { mSpine = Figure() };
        return Stack(heroine.mSpine).Pressable("Heroine", heroine.Click_Touch).Attach(heroine);
    }

    /// <summary>A rig with the animations "idle" and "touch", as a button named after it.</summary>
    public static SpineClick ClickableFigure(string rig) => Figure(rig).Attach(new Button()).Attach(new SpineClick());

    /// <summary>
    /// The tips that a screen gives a player on their first visit; hidden until <see cref="FirstVisitHelp.ShowOnce"/>.
    /// </summary>
    public static FirstVisitHelp Help(string screen, params (string Icon, string Term)[] tips)
    {
        var help = new FirstVisitHelp { Screen = screen };
        var cards = tips.Select((tip, index) =>
            Card(Row(Slot(96, Image(tip.Icon)), Label(TextStyle.CardBody, tip.Term).Left().Flex()))
                .Popping(0.1f + 0.08f * index));
        var ok = Button("HelpOK", ButtonStyle.Green, help.OnClickOK, Label(TextStyle.Heading, "Help_OK")).Width(300);
        return Dialog("Help_Title", Column([.. cards]).Gap(12), ok.AlignSelf(Align.Center)).WithoutClose().Hidden().Attach(help);
    }
}
