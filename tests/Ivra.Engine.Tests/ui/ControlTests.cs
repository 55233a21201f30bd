/*
 * Drives buttons, sliders, scroll views, lists and text inputs as a player would, through pointer
 * and key events sent to a HeadlessHost. Each test builds a small tree with the helpers of
 * UiBench, shows it on a canvas, acts, and compares what the callbacks heard or what is on screen.
 * Named presses refuse a control that cannot be reached, whereas clicks at a point simply land on
 * whatever is there. Key events posted directly to Input take effect when the host runs its next
 * frame.
 */
using static Ivra.Engine.Tests.UiBench;

namespace Ivra.Engine.Tests;

public class ControlTests
{
    [Fact]
    public void Only_a_button_that_a_player_can_reach_is_pressed() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var clicks = 0;
        Show(Knob("Go", () => clicks++).Out(out var button));
        var cover = Show(new Node("Cover").Blocking()).Hidden();
        string Refusal(string name) => Assert.Throws<UnreachableControlException>(() => host.Press(name)).Message;

        host.Press("Canvas/Go");
        // The pointer is let go 300 below its start, outside the button, so this is no click and
        // the count stays at 1.
        host.Drag("Go", new(0, 300));
        Assert.Equal(1, clicks);

        host.Drag("Go", default, release: false);
        Assert.True(button.IsPressed);
        // The cover appears while the button is held. It takes the press away, so the release that
        // follows must not count as a click.
        cover.Active = true;
        host.Release();
        Assert.False(button.IsPressed);
        Assert.Contains("covered by /Canvas/Cover", Refusal("Go"));
        Assert.Empty(host.Pressable);

        (cover.Active, button.Interactable) = (false, false);
        // A click at a point does not throw as Press does, so the unchanged count at the end is
        // what shows that a disabled button ignores it.
        host.Click(button.Place().Center);
        Assert.Contains("disabled", Refusal("Go"));
        button.Hidden();
        Assert.Contains("hidden", Refusal("Go"));
        // A name may carry part of its path, and then the parents must match too: "Go" exists, but
        // not under "Other".
        Assert.Contains("no such control", Refusal("Other/Go"));
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void A_slider_and_a_touch_area_keep_their_drags_and_the_letterbox_takes_none() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        List<object> heard = [];
        var bar = Piece().Size(400, 100).Attach(new Bar { Fill = new Image() });
        bar.Attach(new Slider { Bar = bar }).Changed += value => heard.Add(value);
        var scroll = Scroller(Piece(bar, Piece().Height(900)).AsColumn());
        // The area is 200 square and starts at x -100, so it covers x from -100 to 100 and y from
        // 600 to 800. Its left half lies off the canvas.
        var area = Piece().Size(200).At(Anchor.TopLeft, -100, 600).Attach(new TouchArea());
        area.Pressed += point => heard.Add(point);
        area.Released += () => heard.Add("released");
        Show(scroll, area);

        host.Click(new(100, 50));
        host.Drag(new Vector2(100, 50), new(2500, -900));
        // 100 of 400 gives 0.25, and the far end of the drag is held at 1. The drag begins at 0.25
        // again, which is no change and is not reported. The scroll view must not move, though the
        // drag also goes far upwards.
        Assert.Equal([0.25f, 1f], heard);
        Assert.Equal(0, scroll.Offset);

        heard.Clear();
        // This point is inside the area but left of the canvas, so nothing is heard.
        host.Click(new(-50, 700));
        host.Drag(new Vector2(50, 710), new(600, 710), release: false);
        App.SetPaused(true);
        host.RunFrames();
        // The point is measured from the middle of the area, (0, 700), so (50, 710) becomes (50,
        // 10). Pausing ends the held touch with a release, though the pointer never came up.
        Assert.Equal([new Vector2(50, 10), "released"], heard);
    });

    [Fact]
    public void A_scroll_view_takes_drags_from_its_buttons_and_comes_to_rest_within_its_ends() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        List<int> pressed = [];
        var scroll = Scroller(Piece([.. Enumerable.Range(0, 20).Select(i => Knob($"Row{i}", () => pressed.Add(i)))]).AsColumn());
        Show(scroll);

        // The drag starts on a button but goes to the scroll view, so Row3 must not appear among
        // the pressed rows at the end.
        host.Drag("Row3", new(0, -200));
        Assert.InRange(scroll.Offset, 200, 260);
        host.RunSeconds(3);
        Assert.True(scroll.Offset > 300, "A fling glides on.");

        Input.Post(InputEvent.Wheel(new(200), -100));
        host.RunSeconds(1);
        // The wheel turns far past the end, and the view comes to rest exactly at its last offset.
        Assert.Equal(1600, scroll.Offset);
        Assert.False(host.CanPress("Row0"));
        // CanPress is false because Row0 is scrolled out of view, but Press brings it there first.
        // The drag then pulls the content beyond its start, and it must settle back at 0 without a
        // second press.
        host.Press("Row0");
        host.Drag("Row0", new(0, 300));
        host.RunSeconds(1);
        Assert.Equal(0, scroll.Offset);
        Assert.Equal([0], pressed);
    });

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_snaps_an_item_to_its_middle() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var scroll = Scroller(Piece());
        var list = scroll.Attach(
            new ListView<Label> { Scroll = scroll, Pitch = 100, NewCell = () => Words("").Height(100), CentersItems = true });
        list.Bind = (cell, index) => cell.Text = $"{index}";
        Show(scroll);
        // An empty list has no nearest item and answers -1.
        Assert.Equal(-1, list.IndexNearest());

        list.Count = 10_000;
        foreach (var index in new[] { 0, 5000, 9999 })
        {
            list.ScrollTo(index);
            Assert.Equal((index, $"{index}"), (list.IndexNearest(), list.CellOf(index)!.Text));
            // Even the first and the last item reach the middle of the view, which needs room to
            // scroll beyond both ends of the items.
            Assert.Equal(200, list.CellOf(index)!.Place().Center.Y, tolerance: 0.5f);
        }
        host.Drag(new Vector2(200, 100), new(200, 230), release: false);
        // Holding still before letting go leaves no speed for a fling, so only the snap moves the
        // list afterwards.
        host.RunSeconds(0.5f);
        host.Release();
        host.RunSeconds(1);
        // Item 9999 stood at 999,900. Dragging down by 130 leads to about 999,770, and the nearest
        // item is 9998, at 999,800.
        Assert.Equal(999_800, scroll.Offset, tolerance: 0.5f);
        Assert.InRange(scroll.Content.Children.Count, 3, 6);

        // The list is scrolled far beyond the two items that remain, so it has to come back by
        // itself and drop the texts of its old cells.
        list.Count = 2;
        host.RunSeconds(2);
        Assert.Equal(["0", "1"], host.VisibleTexts.Order());
    });

    [Fact]
    public void A_text_input_edits_whole_characters_within_its_length() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var input = new TextInput { Label = Words(""), Placeholder = Words("Your name"), Caret = Piece(), MaxLength = 6 };
        Show(new Node("Name").Size(400, 80).With(input.Placeholder, input.Label.With(input.Caret)).Attach(input));

        host.Type("Name", "a\n😀b");
        host.PressKey(Key.Left);
        host.PressKey(Key.Backspace);
        // The line break is not taken in, and one Backspace removes the emoji whole, though it is
        // two chars in a string. The caret now stands between a and b.
        Assert.Equal(["ab"], host.VisibleTexts);
        host.Device.Clipboard = "123456";
        host.PressKey(Key.Paste);
        host.PressKey(Key.Delete);
        host.PressKey(Key.Delete);
        // Four places are left of six, so the paste is cut to "1234" before the b. The first
        // Delete removes the b, and the second finds nothing after the caret.
        Assert.Equal("a1234", input.Text);

        host.Click(new(5, 5));
        host.PressKey(Key.Backspace);
        Assert.Equal((false, "a1234"), (input.IsFocused, input.Text));
    });

    [Fact]
    public void A_key_that_was_down_before_the_input_took_the_keyboard_types_nothing_until_it_is_pressed_again() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost().Start();
            var input = ShowNameInput();
            // The number ties a Typed event to the KeyDown of the same key, so text can be refused
            // when its key went down before the focus.
            const int Q = 99;

            host.Type("Name", "ok");
            input.Blur();
            Input.Post(InputEvent.KeyDown(Key.None, Q));
            host.HoldKey(Key.S, "s");
            host.HoldKey(Key.Backspace);
            host.Press("Name");
            // These keys are still down from before the focus, so holding them again is only a
            // repeat. Backspace must not delete and s must not type.
            host.HoldKey(Key.Backspace);
            host.HoldKey(Key.S, "s");
            Input.Post(InputEvent.Typed("q", Q));
            host.RunFrames();
            Assert.Equal("ok", input.Text);

            // A press after the focus types, its repeats too, even while the older keys are still down.
            host.HoldKey(Key.D, "d");
            host.HoldKey(Key.D, "d");
            host.ReleaseKey(Key.S);
            host.HoldKey(Key.S, "s");
            Assert.Equal("okdds", input.Text);

            // Within one frame: the click that focuses comes before the key, which types.
            input.Blur();
            Input.Post(InputEvent.PointerDown(input.Place().Center));
            Input.Post(InputEvent.PointerUp(input.Place().Center));
            // Another number makes this a new key, which goes down after the click in the queue
            // and so is allowed to type.
            Input.Post(InputEvent.KeyDown(Key.None, Q + 1));
            Input.Post(InputEvent.Typed("x", Q + 1));
            host.RunFrames();
            Assert.Equal("okddsx", input.Text);
        });

    [Fact]
    public void An_input_that_takes_the_keyboard_unasked_types_nothing_until_the_keys_rest_a_second_or_it_is_clicked() =>
        Fresh.Run(() =>
        {
            using var host = new HeadlessHost().Start();
            var input = ShowNameInput();
            void Tap(Key key, string typed)
            {
                host.HoldKey(key, typed);
                host.ReleaseKey(key);
            }

            // She goes on tapping for three seconds, each tap well within a second of the last: none of it types.
            input.Focus();
            host.RunSeconds(0.5f);
            host.HoldKey(Key.D, "d");
            // Taps come about 0.4 s apart, so the wait for a quiet second starts over each time. D
            // stays down throughout and is tested after the loop.
            for (var (tap, until) = (0, Time.Real + 3 * TextInput.SettleSeconds); Time.Real < until; tap++)
            {
                Tap(tap % 2 == 0 ? Key.W : Key.S, tap % 2 == 0 ? "w" : "s");
                host.RunSeconds(0.4f);
            }
            Assert.Equal((true, false, ""), (input.IsFocused, input.IsListening, input.Text));

            // The keys rest for a second: a key pressed meanwhile and still down types nothing until it is pressed again.
            host.RunSeconds((float)TextInput.SettleSeconds);
            host.HoldKey(Key.D, "d");
            Assert.Equal((true, ""), (input.IsListening, input.Text));
            Tap(Key.A, "a");
            // D was pressed before the input began to listen, so it must come up once before it
            // can type.
            host.ReleaseKey(Key.D);
            Tap(Key.D, "d");
            Assert.Equal("ad", input.Text);

            // A click is the player's own choice: the input hears her at once.
            input.Blur();
            // Focusing from code starts the wait afresh, though the input was listening before the
            // blur.
            input.Focus();
            Tap(Key.W, "w");
            Assert.False(input.IsListening);
            host.Press("Name");
            Tap(Key.S, "s");
            Assert.Equal("ads", input.Text);
        });

    [Fact]
    public void The_caret_of_an_empty_input_stands_before_its_placeholder_and_shows_only_while_keys_type() => Fresh.Run(() =>
    {
        using var host = new HeadlessHost().Start();
        var input = ShowNameInput();
        var caret = () => input.Caret.Box.ScreenRect.Center;

        input.Focus();
        host.RunFrames();
        // The input has the focus but does not listen yet, so its caret stays hidden. The click
        // below makes it listen and shows the caret.
        Assert.Equal(0, input.Caret.Box.Opacity);
        host.Press("Name");
        var beforePlaceholder = caret();
        Assert.Equal(1, input.Caret.Box.Opacity);

        // The same words typed, with the caret before them, put it in the same place; the middle is well to its right.
        host.Type("Name", "Your name");
        host.PressKey(Key.Home);
        Assert.Equal(caret().X, beforePlaceholder.X, tolerance: 0.5f);
        Assert.Equal(caret().Y, beforePlaceholder.Y, tolerance: 0.5f);
        Assert.True(
            beforePlaceholder.X < input.Place().Center.X - 50, $"The caret at {beforePlaceholder} is inside the placeholder.");
    });

    /// <summary>An empty input for a name, 400 by 80, on screen as "Name".</summary>
    static TextInput ShowNameInput()
    {
        var input = new TextInput { Label = Words(""), Placeholder = Words("Your name"), Caret = Piece() };
        Show(new Node("Name").Size(400, 80).With(input.Placeholder, input.Label.With(input.Caret)).Attach(input));
        return input;
    }
}
