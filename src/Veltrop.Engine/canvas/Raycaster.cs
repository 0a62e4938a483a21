namespace Veltrop.Engine;

/// <summary>Finds the elements under a point of the screen. While disabled, nothing at or below it is hit.</summary>
public sealed class Raycaster : Component
{
    /// <summary>Appends the objects hit at or below this one, the topmost first.</summary>
    public void Cast(Vector2 screenPoint, List<SceneObject> hits) => Cast(Owner, screenPoint, hits);

    internal static void Cast(SceneObject element, Vector2 point, List<SceneObject> hits)
    {
        if (!element.IsActive)
            return;

        var takesPointer = false;
        foreach (var component in element.Components)
        {
            switch (component)
            {
                case Raycaster { Enabled: false } or CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                case Clipper { Enabled: true } when !element.Rect.Contains(point):
                    return;
                case Graphic { TakesPointer: true } or IPointerTarget when component.Enabled:
                    takesPointer = true;
                    break;
            }
        }

        var children = element.Transform.Children;
        for (var i = children.Length - 1; i >= 0; i--)
            Cast(children[i].Owner, point, hits);

        if (takesPointer && element.Transform is AnchoredRect rect && rect.Contains(point))
            hits.Add(element);
    }
}
