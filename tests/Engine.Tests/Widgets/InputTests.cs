/*
 * Checks how queued pointer and key input becomes down, up and click events. Each test gets a
 * canvas with two pads, which note their events in Heard and have a key each as a shortcut. Input
 * goes in through the headless game or straight into the queue, and the notes show who received
 * what, in which order.
 */
using static Brackwen.Templates.Node;
using static Brackwen.Templates.Widgets;

namespace Brackwen.Engine.Tests;

public sealed class InputTests : EngineTest
{
    /// <summary>
    /// The canvas centre is at (640, 360) and the pads are 300 to either side, so 640 - 300 = 340.
    /// </summary>
    private static readonly Vector2 OnLeft = new(340, 360);
    private static readonly Vector2 OnRight = new(940, 360);

    private readonly SceneObject canvas;

    /// <summary>
    /// The canvas cannot come from a field initializer: those of a derived class run before the
    /// base class has started Game.
    /// </summary>
    public InputTests() =>
        canvas = CanvasRoot("Canvas", 0, Pad("Left", Key.Left).At(-300, 0), Pad("Right", Key.Right).At(300, 0));

    [Fact]
    public void Every_click_of_one_frame_arrives_in_order()
    {
        foreach (var point in new[] { OnLeft, OnRight })
        {
            Input.QueueButton(point, isDown: true);
            Input.QueueButton(point, isDown: false);
        }

        Game.Frame();

        Assert.Equal(["Left down", "Left up", "Left click", "Right down", "Right up", "Right click"], Heard);
    }

    [Fact]
    public void The_up_goes_to_what_took_the_down_and_is_no_click_elsewhere_or_without_focus()
    {
        Game.PressAt(OnLeft);
        Game.MoveTo(OnRight);
        Game.Release();
        Game.PressAt(OnRight);
        // Losing focus sends the up by itself and without a click, and the Release after it adds
        // nothing.
        Game.SetFocus(false);
        Game.Release();

        Assert.Equal(["Left down", "Left up", "Right down", "Right up"], Heard);
    }

    [Fact]
    public void A_backdrop_stops_the_pointer_and_the_keys()
    {
        canvas.Holding(Backdrop());

        Game.ClickAt(OnLeft);
        Game.Tap(Key.Left);

        Assert.Empty(Heard);
    }

    [Fact]
    public void Releasing_one_key_while_another_is_held_presses_that_one_again()
    {
        Game.SetKey(Key.Left, isDown: true);
        Game.SetKey(Key.Right, isDown: true);
        // Pressing Right has already sent Left its up. Left is still held, so it goes down again
        // here, and gets its second up when focus is lost.
        Game.SetKey(Key.Right, isDown: false);
        Game.SetFocus(false);

        Assert.Equal(
            ["Left down", "Left up", "Right down", "Right up", "Left down", "Left up"],
            Heard.Where(what => !what.EndsWith("click")));
    }

    [Fact]
    public void A_click_that_loads_a_scene_cannot_act_twice()
    {
        Game.Catalog.AddScene("Next", () => { });
        Game.Find("Left").Require<Button>().Clicked += () => Scenes.Load("Next");
        for (int i = 0; i < 4; i++)
            Input.QueueButton(OnLeft, isDown: i % 2 == 0);

        Game.Frame();

        // Two clicks were queued, and the second must be lost once the first has loaded a scene.
        // Downs and ups do not count in this check.
        Assert.Single(Heard, "Left click");
    }

    [Fact]
    public void A_list_clips_its_rows_and_scrolls_by_wheel_and_by_drag_without_clicking()
    {
        canvas.Holding(ScrollList("Content", 200, 200, new Vector2(200, 100)));
        Game.Find("Content").Holding(Pad("A"), Pad("B"), Pad("C"), Pad("D"));
        Game.MoveTo(Screen.Size / 2);
        string Reachable() => string.Concat("ABCD".Where(name => HitTest.IsReachable(Game.Find($"{name}"))));
        Assert.Equal("AB", Reachable());

        Input.QueueWheel(-10);
        Game.Run(1);
        Assert.Equal("CD", Reachable());

        Game.Press("C");
        // Pointer y grows upward, so this drags down by one row. C moves along and is still under
        // the pointer at the release, yet must get no click.
        Game.MoveTo(Game.PointerPosition - new Vector2(0, 100));
        Game.Release();
        Assert.Equal("BC", Reachable());
        Assert.Equal(["C down", "C up"], Heard);
    }

    private SceneObject Pad(string name, params Key[] keys)
    {
        var pad = HitArea(name, 100, 100).With(new KeyShortcut(keys));
        var events = pad.Add<PointerEvents>();
        events.Listen(PointerEventKind.Down, Note($"{name} down"));
        events.Listen(PointerEventKind.Up, Note($"{name} up"));
        pad.Add<Button>().Clicked += Note($"{name} click");
        return pad;
    }
}
