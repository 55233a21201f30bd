/*
 * Checks where boxes end up and how labels choose their size, wrapping and language. Trees are
 * built with the UiBench helpers, and Place and the label properties are read right after a
 * change, mostly without running a frame, so a stale layout would show at once. The canvas is 720
 * by 1280 units and scales with the screen. The last test turns to cost: a screen on which nothing
 * moves its boxes must neither be arranged again nor allocate.
 */
using static Ivra.Engine.Tests.UiBench;

namespace Ivra.Engine.Tests;

public class LayoutTests
{
    [Fact]
    public void Boxes_flow_anchor_and_follow_every_change_of_the_tree() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Show(
            Piece(Piece().Size(100, 40).Out(out var rigid), Piece().Height(20).Flex().Out(out var one),
                Piece().Height(20).Flex(3).Out(out var three))
                .AsRow().Gap(10).Pad(20).Width(560).At(Anchor.TopLeft).Out(out var row),
            Piece([.. Enumerable.Range(0, 4).Select(_ => Piece().Height(50))])
                .AsGrid(3).Gap(30).Justify(Align.Center).At(Anchor.BottomEdge).Out(out var grid),
            Piece().Size(80).At(Anchor.TopRight, -10, 30).Out(out var corner));

        // The height is the tallest child plus the padding, 40 + 2 * 20 = 80.
        Assert.Equal(new Rect(0, 0, 560, 80), row.Place());
        // Of 560, the padding takes 40, the gaps 20 and the fixed box 100. The remaining 400 is
        // shared 1 to 3, as 100 and 300. Boxes 20 high are centred, so they start at y 30.
        Assert.Equal(
            [new(20, 20, 100, 40), new(130, 30, 100, 20), new Rect(240, 30, 300, 20)],
            [rigid.Place(), one.Place(), three.Place()]);
        // Three columns with two gaps of 30 are (720 - 60) / 3 = 220 wide. The fourth cell is
        // alone in its row and is centred at (720 - 220) / 2 = 250.
        Assert.Equal(new Rect(250, 1230, 220, 50), grid.Children[3].Place());
        Assert.Equal(new Rect(630, 30, 80, 80), corner.Place());

        rigid.SiblingIndex = 2;
        // As the last child it follows the padding, both flexible boxes and two gaps: 20 + 100 +
        // 10 + 300 + 10 = 440.
        Assert.Equal(440, rigid.Place().Min.X);
        rigid.Active = false;
        // An inactive child takes no room, so the tallest is now 20. Without any children, further
        // down, only the padding of 40 is left.
        Assert.Equal(60, row.Place().Height);
        one.Destroy();
        Assert.Equal(520, three.Place().Width);
        three.SetParent(grid);
        Assert.Equal(40, row.Place().Height);

        Screen.Size = new(360, 800);
        // 360 is half of the canvas width, so every measure of the corner is halved.
        Assert.Equal(new Rect(315, 15, 40, 40), corner.Place());
        Assert.Equal(800, grid.Place().Max.Y);
    });

    [Fact]
    public void A_label_wraps_or_shrinks_and_follows_the_language() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Localization.Import("Key\tEnglish\tKorean\nLock\tClear {[Stage]} in {0} tries\t{0}: {[Stage]}");
        var label = Words("short");
        Show(Piece(Piece().Size(100, 10), label).AsRow().Width(300).At(Anchor.TopLeft).Out(out var row));
        var oneLine = row.Place().Height;

        label.Text = "a text that is far too long for one line";
        // The fixed box leaves the label 200 of the row's 300, so it has to wrap and the row grows
        // with it.
        Assert.True(row.Place().Height >= 2 * oneLine);
        Assert.InRange(label.Place().Max.X, 250, 300.01f);
        Assert.False(label.Overflows);
        label.Height(20).Place();
        Assert.True(label.Overflows);

        label.SetTerm("Lock", 3);
        label.SetParameter("Stage", "7");
        Assert.Equal("Clear 7 in 3 tries", label.Text);
        // The label is inactive while the language changes, so it has to catch up when it is shown
        // again.
        row.Active = false;
        Localization.Language = "Korean";
        row.Active = true;
        Assert.Equal("3: 7", label.Text);
        // Setting a plain text lets go of the term, so the next change of language must not bring
        // the term back.
        label.Text = "plain";
        Localization.Language = "English";
        Assert.Equal("plain", label.Text);
    });

    [Fact]
    public void Labels_of_one_size_group_shrink_alike_and_no_further_than_their_smallest() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        Label Cell(string text)
        {
            var label = Words(text);
            label.Format = new TextFormat(30) { MinSize = 20, Outline = 3 };
            return label.Size(160, 60);
        }
        var (shortOne, longOne, hidden) = (Cell("Equip"), Cell("Unlock"), Cell("Unlock every heroine of the crew"));
        var (alone, firm) = (Cell("Equip"), Cell("Equip"));
        firm.Format = firm.Format with { MinSize = 26 };
        Show(Piece(shortOne, longOne, hidden, alone, firm).AsRow().At(Anchor.TopLeft));
        // Both sizes are read before the group exists, as the measure for what the group does
        // later.
        var (fullShort, fullLong) = (shortOne.ShownFontSize, longOne.ShownFontSize);
        longOne.Text = "Desbloquear";
        var longAlone = longOne.ShownFontSize;
        Assert.True(longAlone < fullLong, "the long text shrinks by itself");
        Assert.Equal(fullShort, shortOne.ShownFontSize);

        var group = new TextSizeGroup(shortOne, longOne, hidden);
        hidden.Node.Active = false;
        // The hidden label does not count. The short one shrinks by the same ratio as the long
        // one: if that fell from 30 to 24, the short one would go to 24/30 of its own size.
        Assert.Equal((longAlone, longAlone / fullLong * fullShort), (longOne.ShownFontSize, shortOne.ShownFontSize));
        Assert.Equal(fullShort, alone.ShownFontSize);

        // A member that is shown counts, down to the smallest size, and no one goes below its own smallest.
        hidden.Node.Active = true;
        Assert.Equal([20f, 20f, 20f], [shortOne.ShownFontSize, longOne.ShownFontSize, hidden.ShownFontSize]);
        // One whose smallest is larger stops there, though the others go on down to theirs.
        group.Add(firm);
        Assert.Equal((26f, 20f), (firm.ShownFontSize, shortOne.ShownFontSize));
        hidden.Text = "";
        longOne.Text = "Unlock";
        // An empty text asks for no shrinking, and "Unlock" fits again, so the group lets its
        // members grow back to their full sizes.
        Assert.Equal((fullShort, fullLong), (shortOne.ShownFontSize, longOne.ShownFontSize));
    });

    [Fact]
    public void A_label_that_one_line_cannot_hold_wraps_or_takes_its_shorter_text_in_its_own_language() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        // The shorter text of a term is looked up under "Short/" and its key. Its Korean entry is
        // empty on purpose.
        Localization.Import("Key\tEnglish\tKorean\nGifts\tDaily gifts\t매일 받는 선물\nShort/Gifts\tGifts\t");
        var label = Words("");
        // The smallest size equals the full size, so shrinking is ruled out and only a break or
        // the shorter text can help.
        label.Format = new TextFormat(30) { MinSize = 30 };
        label.SetTerm("Gifts");
        Show(label.Width(120).At(Anchor.TopLeft));
        var lines = label.Place().Height / (30 * label.Format.LineHeight);
        Assert.Equal((2, false), (MathF.Round(lines), label.Overflows));

        label.Height(30 * label.Format.LineHeight).Place();
        // Text still gives the full wording, and only ShownText tells which one is on screen.
        Assert.Equal(("Daily gifts", "Gifts", false), (label.Text, label.ShownText, label.Overflows));
        Localization.Language = "Korean";
        // Korean has no shorter text, and the label overflows rather than borrow the English one.
        Assert.True(label.Overflows);
    });

    [Fact]
    public void A_steady_screen_is_not_laid_out_again_and_allocates_nothing() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var scroll = Scroller(Piece());
        scroll.Attach(new ListView<Label> { Scroll = scroll, Pitch = 50, NewCell = () => Words("item"), Count = 100 });
        // The pulsing label keeps something moving in every frame. Its scale changes only how it
        // is drawn, so it must not cause a new layout.
        var canvas = Show(scroll, Words("pulse").Tween(0.2f).Scale(1, 1.01f).AutoPlay(TweenLoop.PingPong));
        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                host.RunFrames();
                Drawing.Compose(unhurried: true);
            }
        }
        // A first round lets cells, glyphs and buffers be created, so that the measured round sees
        // only the steady state.
        Play();
        var layouts = 0;
        // Arranged is counted from here on, after the first layout, so any call at all means that
        // the screen was laid out again.
        canvas.Box.Arranged += () => layouts++;

        Assert.Equal(0, Allocations.Of(Play));
        Assert.Equal(0, layouts);
    });
}
