/*
 * Fills a row with pooled copies of a template element and keeps, for each copy, a target slot
 * that follows from where the copy now is. Each update either carries on an automatic move to a
 * chosen element or turns keys and touch into a speed, moves the row, slows it and, once input and
 * coasting are over, eases the copies onto their targets. Moving the row recomputes the targets,
 * and the copy whose target is the centre becomes the selection. Listeners learn of it through
 * GameObjectSelected. The row must be populated before it can move.
 */
namespace Veltrop.Ui;

/// <summary>
/// A row of elements, one for each asset, that is dragged sideways, coasts and snaps. The element in the centre is
/// the selection. Lengths are in the swiper's own space, and speeds in steps a frame.
/// </summary>
public sealed class HorizontalSwiper : Behaviour
{
    /// <summary>
    /// Together with Overshoot this stays below half a step (0.45), so a drag past an end still
    /// rounds back to the end element.
    /// </summary>
    private const float FastestSpeed = 0.4f;
    private const float Overshoot = 0.05f;
    /// <summary>
    /// Compared with a squared distance, so a snap counts as long from about 3.16 units.
    /// </summary>
    private const float LargeSnapSquared = 10f;
    private const int TextureSize = 1024;

    public CarouselElement? element;
    public int prewarmElementsCount;

    /// <summary>From one slot to the next; z is the depth added for each step away from the centre.</summary>
    public Vector3 positionDifference;

    public float scrollSpeed = 2f;
    public bool interactable = true;
    public Camera? assosiatedCamera;
    public bool keepVelocity = true;
    public float veclocitySustainRate = 0.7f;
    public bool allowKeyboard = true;
    public bool allowTouch = true;
    public bool useRenderTexture;
    public RenderTexture? SwiperRenderTexture;
    public Camera? renderTextureCamera;

    /// <summary>Whether a drag of at least <see cref="smallSwipeMinChange"/> steps moves on by a whole one.</summary>
    public bool useSmallSwipeChange;

    public float smallSwipeMinChange = 0.2f;

    private readonly List<SceneObject> _container = [];
    /// <summary>
    /// Parallel to _container: the target at an index belongs to the copy at that index, so both
    /// lists are filled and cleared together.
    /// </summary>
    private readonly List<Vector3> _targets = [];
    private readonly SwipeGesture _gesture = new();
    private ObjectPoolService _pool = null!;
    private float _speed;
    /// <summary>
    /// Seconds of snapping since the last release, used directly as the blend factor, so the copies
    /// are on their targets after one second at the latest.
    /// </summary>
    private float _snapTimer;
    private float _dragStart;
    private float _targetDistance;
    private bool _isEventSent;
    private bool _isAllowedToMove;
    private bool _isMovingAutomatically;
    private bool _isInstantMove;

    public BetterEvent<SceneObject> GameObjectSelected { get; } = new();

    /// <summary>Raised when a move to an element starts, and by a long snap.</summary>
    public BetterEvent SwiperMoved { get; } = new();

    public SceneObject? currentlySelectedGameObject { get; private set; }

    public bool CanSwipeRight => SelectedIndex > 0;

    public bool CanSwipeLeft => SelectedIndex < _container.Count - 1;

    private int SelectedIndex => _container.IndexOf(currentlySelectedGameObject!);

    private float Spacing => positionDifference.X;

    private float FirstX => _container[0].Transform.LocalPosition.X;

    /// <summary>
    /// Looked up once and kept, because the copies put under the swiper carry the same component
    /// and a later search could find one of them.
    /// </summary>
    private SceneObject Template =>
        (element ??= Owner.RequireInChildren<CarouselElement>(includeInactive: true)).Owner;

    [Inject]
    public void Inject(ObjectPoolService poolService) => _pool = poolService;

    /// <summary>Replaces the row. The first element becomes the selection, unannounced.</summary>
    public void PopulateContainer(IEnumerable<Asset> elementsForContainer)
    {
        EraseContainer();
        foreach (var asset in elementsForContainer)
        {
            var copy = _pool.Create(Template);
            copy.Require<CarouselElement>().SetData(asset, Transform);
            _container.Add(copy);
        }

        SettleObjectsInContainer();
    }

    /// <summary>
    /// A destroyed element counts as no selection.
    /// </summary>
    public SceneObject? GetCurrentlySelectedObject() =>
        currentlySelectedGameObject is { IsDestroyed: false } selected ? selected : null;

    public SceneObject[] GetAllObjects() => [.. _container];

    /// <summary>Selects an element now, and moves it to the centre. No input is read on the way.</summary>
    public void CenterSwiperOnObject(SceneObject objectBeToCenter, bool instant)
    {
        _isEventSent = false;
        SwiperMoved.Invoke();
        // An element at x = 300 gives -300, the distance that the whole row must travel. It is
        // measured from the present position, so a new choice in mid-move is aimed correctly.
        _targetDistance = -objectBeToCenter.Transform.LocalPosition.X;
        (_isInstantMove, _isMovingAutomatically, _speed) = (instant, true, 0f);
        Select(objectBeToCenter);
    }

    public void MoveAllRight()
    {
        if (CanSwipeRight)
            CenterSwiperOnObject(_container[SelectedIndex - 1], instant: false);
    }

    public void MoveAllLeft()
    {
        if (CanSwipeLeft)
            CenterSwiperOnObject(_container[SelectedIndex + 1], instant: false);
    }

    protected override void Wake()
    {
        _pool.Prewarm(Template, prewarmElementsCount);
        Template.SetActive(false);
        if (!useRenderTexture)
            return;

        SwiperRenderTexture ??= new(TextureSize, TextureSize) { Samples = 4 };
        (renderTextureCamera ?? assosiatedCamera)?.Target = SwiperRenderTexture;
    }

    protected override void Update()
    {
        if (_container.Count == 0)
            return;

        // Turning interactable off stops dragging, coasting and snapping, but an automatic move
        // under way still runs to its end.
        if (_isMovingAutomatically)
            UpdatePositionsOverTime();
        else if (interactable)
            HandleMovement();
    }

    private void EraseContainer()
    {
        _container.ForEach(static old => old.Destroy());
        _container.Clear();
        _targets.Clear();
        _isMovingAutomatically = false;
    }

    /// <summary>
    /// With a step of (300, 0, 50), copy 2 lies at (600, 0, 100), and its target is the same place,
    /// so a fresh row is at rest.
    /// </summary>
    private void SettleObjectsInContainer()
    {
        foreach (var (index, copy) in _container.Index())
        {
            copy.Transform.LocalPosition = positionDifference * index;
            _targets.Add(GetTargetPointForObject(copy, smallSwipe: 0));
        }

        currentlySelectedGameObject = _container.FirstOrDefault();
    }

    private void HandleMovement()
    {
        if (allowKeyboard)
            ReadKeys();
        if (allowTouch)
            ReadTouch();

        // Moving starts above 0.01 steps a frame but goes on until the speed is exactly zero, so
        // slight input does not stir a resting row while a slow coast still runs out.
        _isAllowedToMove = Math.Abs(_speed) > 0.01f || (_isAllowedToMove && _speed != 0f);
        MoveObjects();
        DecelerateSpeed();
        var isTouched = Input.IsPointerHeld || Input.PointerWentUp || Input.Wheel != 0f;
        if (!isTouched && !Input.IsHeld(Key.Left) && !Input.IsHeld(Key.Right))
            SnapObjects();
    }

    private void ReadKeys()
    {
        // Right wins if both keys are held. A scrollSpeed of 2 and a frame of 0.02 seconds give
        // 0.04 steps a frame.
        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right))
            _speed = (Input.IsHeld(Key.Right) ? scrollSpeed : -scrollSpeed) * Time.Delta;
        if (Input.WentUp(Key.Left) || Input.WentUp(Key.Right))
            (_snapTimer, _isEventSent) = (0f, false);
    }

    private void ReadTouch()
    {
        if (_gesture.Begins())
            _dragStart = FirstX;
        if (_gesture.Moves(out var widths))
            _speed = widths * scrollSpeed * Time.Delta * 100f;
        // A release adds the fling to the speed, restarts the snap from its gentle beginning and
        // lets it report once more.
        if (_gesture.Ends(out var fling))
            (_speed, _snapTimer, _isEventSent) = (_speed + fling * scrollSpeed, 0f, false);
    }

    /// <summary>
    /// At a rate of 0.7, a speed of 0.4 goes to 0.28 and then 0.196. Below 0.001 it becomes exactly
    /// zero, which the snap waits for; without keepVelocity that happens every frame.
    /// </summary>
    private void DecelerateSpeed() =>
        _speed = keepVelocity && Math.Abs(_speed) > 0.001f ? _speed * veclocitySustainRate : 0f;

    private void MoveObjects()
    {
        _speed = Math.Clamp(_speed, -FastestSpeed, FastestSpeed);
        // With five elements 300 apart, the row stops going right once the first is past 15, and
        // left once the first is below -1215, which puts the last at -15.
        var isAtEnd = _speed > 0f
            ? FirstX > Overshoot * Spacing
            : FirstX < (1 - Overshoot - _container.Count) * Spacing;
        if (_speed != 0f && !isAtEnd)
            MoveAllObjects(_isAllowedToMove ? Spacing * _speed : 0f);
    }

    private void SnapObjects()
    {
        if (keepVelocity && _speed != 0f)
            return;

        _snapTimer += Time.Delta;
        for (var i = 0; i < _container.Count; i++)
        {
            var place = _container[i].Transform;
            // Each frame blends from the present place with a growing factor, 2% and then 4% of
            // what is left at 0.02 seconds a frame. The copies are placed directly, so targets and
            // selection stay as they are during the snap.
            place.LocalPosition = Vector3.Lerp(place.LocalPosition, _targets[i], Maths.Clamp01(_snapTimer));
        }

        if (_isEventSent)
            return;

        _isEventSent = true;
        if (Vector3.DistanceSquared(_container[0].Transform.LocalPosition, _targets[0]) > LargeSnapSquared)
            SwiperMoved.Invoke();
    }

    private void UpdatePositionsOverTime()
    {
        if (_isInstantMove)
        {
            MoveAllObjects(_targetDistance);
            _isMovingAutomatically = false;
            return;
        }

        // Covers a share of what is left, so the move slows as it arrives: at 0.02 seconds and a
        // scrollSpeed of 2 the share is 0.2, and 300 shrinks by 60, then by 48.
        var step = Maths.Lerp(0f, _targetDistance, Time.Delta * 5f * scrollSpeed);
        MoveAllObjects(step);
        if (MathF.Round(Math.Abs(_targetDistance) - Math.Abs(step), 2) > 0f)
        {
            _targetDistance -= step;
            return;
        }

        _isMovingAutomatically = false;
        SnapObjects();
    }

    private void MoveAllObjects(float distance)
    {
        foreach (var copy in _container)
        {
            var position = copy.Transform.LocalPosition + Vector3.UnitX * distance;
            // Depth grows with the distance from the centre on either side: at x = -300, with a
            // step of (300, 0, 50), it is 50. Zero spacing would divide by zero.
            var depth = Spacing == 0f ? 0f : Math.Abs(position.X) * positionDifference.Z / Spacing;
            copy.Transform.LocalPosition = position with { Z = depth };
        }

        UpdateTargetPositions();
    }

    // On the way to a chosen element none is selected: the one that is left would be, and a second step would repeat
    // the first.
    private void UpdateTargetPositions()
    {
        var smallSwipe = SmallSwipeDirection();
        for (var i = 0; i < _container.Count; i++)
        {
            _targets[i] = GetTargetPointForObject(_container[i], smallSwipe);
            // Comparing with the present selection keeps the event from being raised again on
            // every frame of a drag.
            if (!_isMovingAutomatically && _targets[i] == Vector3.Zero && _container[i] != currentlySelectedGameObject)
                Select(_container[i]);
        }
    }

    private int SmallSwipeDirection()
    {
        var drag = (FirstX - _dragStart) / Spacing;
        // Past an end there is no neighbour to bring in, so a small swipe there falls back to
        // plain rounding and the end element returns to the centre.
        var isPastAnEnd = FirstX > 0f || _container[^1].Transform.LocalPosition.X < 0f;
        // Zero spacing makes drag infinite or not a number, which fails this test, so Math.Sign is
        // not reached.
        var isSmall = Math.Abs(drag) >= smallSwipeMinChange && Math.Abs(drag) < 1f;
        return useSmallSwipeChange && isSmall && !isPastAnEnd ? Math.Sign(drag) : 0;
    }

    private Vector3 GetTargetPointForObject(SceneObject copy, int smallSwipe)
    {
        if (Spacing == 0f)
            return Vector3.Zero;

        var slot = positionDifference * GetRoundedPositionOffset(copy.Transform.LocalPosition.X / Spacing, smallSwipe);
        // Slots left of the centre have a negative index, so their depth is turned positive to
        // match those on the right.
        return slot with { Z = Math.Abs(slot.Z) };
    }

    /// <summary>
    /// After a drag of 0.25 steps to the right, the copy before the selected one is at -0.75. The
    /// ceiling takes it to 0, the centre, where rounding would send it back to -1.
    /// </summary>
    private static float GetRoundedPositionOffset(float offset, int smallSwipe) => smallSwipe switch
    {
        > 0 => MathF.Ceiling(offset),
        < 0 => MathF.Floor(offset),
        _ => MathF.Round(offset),
    };

    private void Select(SceneObject selected)
    {
        // Set before the event, so that listeners who ask the swiper for its selection get the new
        // one.
        currentlySelectedGameObject = selected;
        GameObjectSelected.Invoke(selected);
    }
}
