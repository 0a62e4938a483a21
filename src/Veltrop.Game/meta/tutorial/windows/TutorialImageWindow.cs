/*
 * Makes the picture at the requested index opaque and opens the window; the tap makes it
 * transparent again before the base class closes the window. Show indexes the array directly, so
 * HasImage must have accepted the id first.
 */
namespace Veltrop.Tutorial;

/// <summary>Shows one of several pictures, and can hand the tap that ends it on to the controls beneath.</summary>
public sealed class TutorialImageWindow : TutorialWindow
{
    public CanvasGroup[] images = [];

    [Designer] private readonly Raycaster[] _otherRaycasters = [];

    private int _id;
    private bool _passRaycast;

    public Raycaster[] OtherRaycasters { init => _otherRaycasters = value; }

    public bool HasImage(int id) => id >= 0 && id < images.Length;

    public void Show(int id, Action callback, bool passRaycast)
    {
        images[id].Alpha = 1f;
        (_id, _passRaycast) = (id, passRaycast);
        Open(callback);
    }

    protected override void UserTapped()
    {
        images[_id].Alpha = 0f;
        // The press goes down before the base class closes the window and runs the callback, so
        // the controls beneath get it before the step ends.
        if (_passRaycast)
            SendRaycastDown();
        base.UserTapped();
    }

    private void SendRaycastDown()
    {
        var pointer = new PointerEvent(Input.PointerPosition);
        List<SceneObject> hits = [];
        foreach (var raycaster in _otherRaycasters)
            raycaster.Cast(pointer.Position, hits);
        // Hits from all the raycasters are pressed, not just the topmost; objects without a press
        // target are passed over.
        foreach (var hit in hits)
            hit.Get<IPressTarget>()?.OnPress(pointer);
    }
}
