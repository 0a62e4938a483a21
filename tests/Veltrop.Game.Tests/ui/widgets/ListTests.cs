/*
 * Checks three kinds of list: one that steps through values by buttons, one that reuses its rows,
 * and one that keeps rows just around its viewport. ShowList builds the scrolling scene for the
 * last two, with a template row inside the panel; LoadView then fills the list, and the tests read
 * back the data and positions of its rows.
 */
using static Veltrop.Engine.Elements;

namespace Veltrop.Game.Tests;

public sealed class ListTests : WidgetScene
{
    /// <summary>
    /// Without looping, the first "&lt;" at a and the third "&gt;" at c do nothing. With looping,
    /// "&lt;" goes from a to c and "&gt;" from c back to a.
    /// </summary>
    [Theory]
    [InlineData(false, "<>>>", ">a a>b b>c")]
    [InlineData(true, "<>>", ">a a>c c>a a>b")]
    public void A_cycle_list_reports_each_change_and_wraps_only_if_it_loops(bool loops, string presses, string expected)
    {
        var list = new Letters { NextButton = new(), PrevButton = new(), ElementLabel = new(), Looping = loops };
        Show(Element("List", list, list.ElementLabel)
            .Holding(Element("Next", list.NextButton), Element("Previous", list.PrevButton)));
        list.LoadView(["a", "b", "c"]);
        foreach (var press in presses)
            (press == '>' ? list.NextButton : list.PrevButton).Submit();
        // A disabled list must no longer listen to its buttons, so this press may not add a
        // change.
        list.Enabled = false;
        list.PrevButton.Submit();

        Assert.Equal(expected, string.Join(' ', list.Changes));
        Assert.Equal(expected[^1..], list.ElementLabel.Text);
    }

    [Fact]
    public void A_scrolled_list_recycles_its_rows_and_keeps_them_in_order()
    {
        var list = new ScrolledList<int, Row> { PrewarmCount = 4 };
        var panel = ShowList(list);
        list.LoadView([1, 2, 3]);
        list.LoadView([4, 5, 6, 7]);

        Assert.Equal([4, 5, 6, 7], panel.GetAllInChildren<Row>().Select(row => row.DataCache));
        // The five children are the four rows and the template, so the second load added no
        // objects beyond the prewarmed ones.
        Assert.Equal(5, panel.Transform.Children.Length);
    }

    [Fact]
    public void A_pooled_list_has_rows_only_around_its_viewport()
    {
        var list = new ScrollListPooled<int>();
        var panel = ShowList(list);
        list.LoadView(Enumerable.Range(0, 100));

        // Align 0 centres the row in the viewport. Row 3 has its centre at 175, so the 200 units
        // seen run from 75 to 275 and touch rows 1 to 5. Id 100 lies past the last row, which
        // leaves rows 98 and 99.
        foreach (var (id, first, count) in new[] { (0, 0, 4), (3, 1, 5), (60, 58, 5), (58, 56, 5), (100, 98, 2) })
        {
            list.ScrollTo(id, align: 0f);
            Assert.Equal(Enumerable.Range(first, count), list.Children.Select(row => row.Require<Row>().DataCache));
            Assert.Equal(Enumerable.Range(first, count).Select(i => -50f * i), list.Children.Select(HeightOf));
        }

        // Children stay at eight or fewer for a hundred items, so rows are reused while scrolling.
        Assert.InRange(panel.Transform.Children.Length, 1, 8);
        list.LoadView([]);
        Assert.Empty(panel.GetAllInChildren<Row>());
    }

    private static float HeightOf(SceneObject row) => row.Transform.LocalPosition.Y;

    private SceneObject ShowList(Component list)
    {
        // Rows 50 high in a viewport of 200 give the numbers expected in the scrolling test.
        var panel = Element("Panel", new ScrolledPanel()).Holding(Element("Row", new Row()).Sized(100f, 50f));
        Show(Element("List", list, new ScrollView { content = panel.Rect })
            .Holding(Element("Viewport").Sized(100f, 200f).Holding(panel)));
        return panel;
    }

    private sealed class Row : ScrolledListElement<int>;

    private sealed class Letters : CycleList<string>
    {
        public List<string> Changes { get; } = [];

        protected override string GetLabel(string element) => element;

        protected override void OnSelectionChanged(string? prev, string current)
        {
            // The first selection has no previous element; null adds no text, so it reads ">a".
            Changes.Add($"{prev}>{current}");
            base.OnSelectionChanged(prev, current);
        }
    }
}
