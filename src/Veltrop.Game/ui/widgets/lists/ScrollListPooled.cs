/*
 * Keeps the items in a list of its own and creates rows only for a window of them, which is
 * recomputed whenever the view scrolls. Loading goes through the base class, but AddElement here
 * only stores the item; the rows come afterwards, once the panel has the height of the full list.
 * Children[i] shows item _first + i, and the methods that add or remove rows must keep it so.
 */
namespace Veltrop.Ui;

/// <summary>A long list that has rows only for the items in and next to its viewport.</summary>
public class ScrollListPooled<T> : ScrolledList<T, ScrolledListElement<T>>
{
    private readonly List<T> _elements = [];
    private float _childHeigth;
    private float _height;
    private int _count = 10;

    // The items that have a row: the first is included, the last is not.
    private int _first;
    private int _last;

    private AnchoredRect Panel => Container.Owner.Rect;

    public override void Init()
    {
        if (IsInitialized)
            return;

        base.Init();
        // The base must run first, since it finds the template that is measured here.
        _childHeigth = Template.Rect.Area.Height;
        if (Transform.Children is [var viewport, ..] && _childHeigth > 0f)
        {
            _height = viewport.Owner.Rect.Area.Height;
            _count = (int)MathF.Ceiling(_height / _childHeigth);
        }

        Owner.Require<ScrollView>().Scrolled += UpdateChildren;
    }

    public override void UpdateList(IEnumerable<T>? elements)
    {
        base.UpdateList(elements);
        UpdateContainerSize();
    }

    public override void CacheAndClearPanel()
    {
        RemoveAllChildren();
        _elements.Clear();
    }

    public override void AddElement(T element) => _elements.Add(element);

    /// <summary>Brings a row, counted from 1, to the top of the viewport (align 0) or to its bottom (1).</summary>
    public void ScrollTo(int id, float align)
    {
        // For row 10, with rows of 100 and a viewport of 450, align 0 gives 900 and align 1 gives
        // 550.
        var offset = Maths.Lerp((id - 1) * _childHeigth, id * _childHeigth - _height, align);
        Panel.Offset = Panel.Offset with { Y = Math.Max(0f, offset) };
        UpdateChildren();
    }

    public void UpdateChildren()
    {
        var row = (int)MathF.Ceiling(Panel.Offset.Y / _childHeigth);
        var first = Math.Max(0, Math.Min(row - 1, _elements.Count - 1));
        // With rows of 100, a viewport of 450 (_count 5) and an offset of 250, row is 3 and items
        // 2 to 7 get rows. An empty list gives 0 for both bounds.
        var last = Math.Clamp(row + _count, 0, _elements.Count);
        // When the windows do not meet, as after a long jump, starting afresh avoids building a
        // row for every item in between.
        if (_last < first || last < _first)
        {
            RemoveAllChildren();
            _first = _last = first;
        }

        while (_first > first)
            AddChild(--_first, 0);
        // Rows that leave at the top are handed back before new ones are added below, so scrolling
        // down can reuse them.
        for (; _first < first; _first++)
            RemoveChild(0);
        while (_last < last)
            AddChild(_last++, Children.Count);
        for (; _last > last; _last--)
            RemoveChild(Children.Count - 1);
    }

    private void UpdateContainerSize()
    {
        Panel.Size = Panel.Size with { Y = _elements.Count * _childHeigth };
        UpdateChildren();
    }

    private void AddChild(int dataIndex, int childIndex)
    {
        var child = CreateChild(_elements[dataIndex]);
        Children.Insert(childIndex, child);
        child.Transform.LocalPosition = Template.Transform.LocalPosition with { Y = -dataIndex * _childHeigth };
    }

    private void RemoveAllChildren()
    {
        while (Children.Count > 0)
            RemoveChild(0);
        _first = _last = 0;
    }
}
