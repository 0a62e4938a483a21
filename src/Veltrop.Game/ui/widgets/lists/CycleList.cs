/*
 * Holds a list and the index of the element shown, which two buttons or SetSelected can move.
 * LoadView hooks the buttons once, copies the elements and selects the first. Selection changes go
 * through SetSelected, which ignores an unchanged index and either notifies the subclass or only
 * updates the label.
 */
namespace Veltrop.Ui;

/// <summary>Shows one of several elements, and steps through them with two buttons.</summary>
public abstract class CycleList<T> : BaseInitializable
{
    private readonly List<T> _elements = [];

    [Designer] private Button _nextButton = null!;
    [Designer] private Button _prevButton = null!;
    [Designer] private Label? _elementLabel;
    [Designer] private bool _looping;
    private int _selectedIdx = -1;

    public required Button NextButton { get => _nextButton; init => _nextButton = value; }
    public required Button PrevButton { get => _prevButton; init => _prevButton = value; }
    public Label? ElementLabel { get => _elementLabel; init => _elementLabel = value; }
    public bool Looping { get => _looping; init => _looping = value; }

    public T Selected => _elements[_selectedIdx];

    public IReadOnlyList<T> Elements => _elements;

    public bool IsInitialized { get; private set; }

    public override void Init()
    {
        // LoadView calls this each time; hooking the buttons again would make one click step
        // twice.
        if (IsInitialized)
            return;

        IsInitialized = true;
        _nextButton.Clicked += Next;
        _prevButton.Clicked += Prev;
    }

    /// <summary>Takes a copy of the elements, of which there must be one at least, and reports the first.</summary>
    public virtual void LoadView(IEnumerable<T> elements)
    {
        Init();
        // Copied before the clear, so that a caller may pass this list's own Elements.
        T[] loaded = [.. elements];
        _elements.Clear();
        _elements.AddRange(loaded);
        // Without the reset, reloading while index 0 is selected would return early and report
        // nothing.
        _selectedIdx = -1;
        SetSelected(0, notify: true);
        // Covers subclasses whose OnSelectionChanged does not call the base.
        ShowLabel(Selected);
    }

    public void Next() => Step(1);

    public void Prev() => Step(-1);

    public void SetSelected(int index, bool notify)
    {
        index = Math.Clamp(index, 0, _elements.Count - 1);
        if (index == _selectedIdx)
            return;

        var previous = _selectedIdx < 0 ? default : Selected;
        _selectedIdx = index;
        if (notify)
            OnSelectionChanged(previous, Selected);
        else
            ShowLabel(Selected);
    }

    protected virtual string GetLabel(T element) => "";

    protected virtual void OnSelectionChanged(T? prev, T current) => ShowLabel(current);

    private void Step(int direction)
    {
        var index = _selectedIdx + direction;
        // With three elements, looping back from 0 gives (-1 + 3) % 3 = 2. Without looping, a step
        // past an end is clamped to the present index and changes nothing.
        if (Enabled)
            SetSelected(_looping ? (index + _elements.Count) % _elements.Count : index, notify: true);
    }

    private void ShowLabel(T element) => _elementLabel?.Text = GetLabel(element);
}
