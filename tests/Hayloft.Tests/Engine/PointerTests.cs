/*
 * Drives the pointer with presses, moves, releases and wheel turns, and checks which nodes hear of
 * them and in what order. Input is given between frames and Run then delivers it, so several
 * events can wait for one frame. Pads and list rows write what reaches them into the shared list
 * Heard, and Told gives what was written since it was last asked. Raycast is asked directly where
 * only the hit matters.
 */
namespace Hayloft.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// The two points lie 200 apart and a pad is 100 wide, so pads placed at them do not overlap.
    /// </summary>
    private static readonly Vector2 Left = new(100, 100);
    private static readonly Vector2 Right = new(300, 100);

    [Fact]
    public void Clicks_within_one_frame_all_arrive_and_hovering_does_nothing()
    {
        Add(new Pad("a", Heard) { Position = Left });
        Running.Pointer.Move(Left);
        Run();
        Assert.Equal("", Told());

        // Both clicks are queued before a single Run. Each must give its full sequence, from enter
        // to exit, rather than being merged into one.
        Click(Left);
        Click(Left);
        Run();
        Assert.Equal("a:enter a:down a:up a:click a:exit a:enter a:down a:up a:click a:exit", Told());
    }

    [Fact]
    public void Sliding_leaves_one_node_for_the_next_and_clicks_neither()
    {
        Add(new Pad("a", Heard) { Position = Left });
        Add(new Pad("b", Heard) { Position = Right });
        Running.Pointer.Press(Left);
        Running.Pointer.Move(Right);
        Run();
        Running.Pointer.Release(Right);
        Run();
        // The release happens over b, yet a hears the up because the press began there. Neither
        // hears a click, as press and release fell on different nodes.
        Assert.Equal("a:enter a:down a:exit b:enter b:over a:up b:exit", Told());
    }

    [Fact]
    public void A_node_that_its_ray_caster_refuses_does_not_hide_what_lies_behind_it()
    {
        var behind = Add(new Pad("behind", Heard) { Position = Left });
        var front = new Pad("front", Heard) { Position = Left };
        // The ray caster sits on the parent and judges hits among its children. The front pad has
        // no tag at first, so it is refused and the ray goes on to the pad behind.
        Add(new Node { Components = { new ByTag { SortOrder = 1 } }, Children = { front } });
        Assert.Same(behind, Running.Pointer.Raycast(Left));

        front.Tag = "allowed";
        Assert.Same(front, Running.Pointer.Raycast(Left));
    }

    [Fact]
    public void A_list_reuses_its_rows_and_a_drag_over_a_row_is_no_click()
    {
        // The list is centred on its position, so it covers y from 0 to 400. The drag from 390 up
        // to 40 therefore stays inside and scrolls by 390 - 40 = 350.
        var list = Add(new Numbers(Heard) { Position = new(100, 200), Size = new(100, 400), Items = [.. Enumerable.Range(0, 1000)] });
        Running.Pointer.Press(new(100, 390));
        Running.Pointer.Release(new(100, 40));
        Run();
        Assert.Equal(("", 350), (Told(), list.Offset));

        // Scrolls to the end, where the last item, 999, lies under y 390. The click at 410 is
        // below the list's edge and must reach nothing.
        Running.Pointer.Wheel(Left, -10_000);
        Click(new(100, 390));
        Click(new(100, 410));
        Run();
        Assert.Equal("999", Told());
        // A thousand items are served by the few rows that fit the view.
        Assert.InRange(list.Content.Children.Count, 4, 5);
    }

    private void Click(Vector2 point)
    {
        Running.Pointer.Press(point);
        Running.Pointer.Release(point);
    }

    private sealed class ByTag : Raycaster
    {
        protected override bool Accepts(Node hit) => hit.Tag == "allowed";
    }

    private sealed class Numbers(List<string> heard) : ListView<Button, int>
    {
        /// <summary>
        /// Clicked is assigned, not added to, so a reused row reports its present item and no
        /// longer the one it showed before.
        /// </summary>
        protected override void SetData(Button row, int item) => (row.Size, row.Clicked) = (CellSize, () => heard.Add($"{item}"));
    }

    private sealed class Pad : Node, ITouchHandler, IPressHandler, IClickHandler
    {
        private readonly List<string> _heard;

        public Pad(string name, List<string> heard) => (Name, _heard, Size, Touchable) = (name, heard, new(100), true);

        public void OnPointerEnter(PointerEvent touch) => _heard.Add($"{Name}:enter");

        public void OnPointerOver(PointerEvent touch) => _heard.Add($"{Name}:over");

        public void OnPointerExit(PointerEvent touch) => _heard.Add($"{Name}:exit");

        public void OnPointerDown(PointerEvent touch) => _heard.Add($"{Name}:down");

        public void OnPointerUp(PointerEvent touch) => _heard.Add($"{Name}:up");

        public void OnPointerClick(PointerEvent touch) => _heard.Add($"{Name}:click");
    }
}
