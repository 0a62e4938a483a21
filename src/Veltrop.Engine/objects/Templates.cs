namespace Veltrop.Engine;

/// <summary>Makes live copies of templates, or of any other tree.</summary>
public static class Templates
{
    /// <summary>
    /// Copies the tree deeply. The copy has its injected fields filled, then wakes, then runs its inject methods.
    /// </summary>
    /// <param name="template">References that stay inside this tree point into the copy; all others are kept.</param>
    /// <param name="parent">Without one the copy becomes a root of the active scene.</param>
    /// <param name="container">Without one the copy is not injected.</param>
    /// <param name="placement">In the world; without one the copy keeps the template's local values.</param>
    public static SceneObject Copy(
        this SceneObject template,
        Transform? parent = null,
        Container? container = null,
        (Vector3 Position, Quaternion Rotation)? placement = null)
    {
        var copy = new TreeCopier().Copy(template);
        var components = copy.GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in components)
            container?.FillMembers(component);

        // The copy sleeps until it stands in its place.
        var isActive = copy.IsActiveSelf;
        copy.SetActive(false);
        if (parent is null)
            Scenes.Active.Add(copy);
        else
            copy.Transform.SetParent(parent);
        if (placement is { } place)
            (copy.Transform.Position, copy.Transform.Rotation) = place;
        copy.SetActive(isActive);

        foreach (var component in components)
            container?.RunInjectMethods(component);
        return copy;
    }
}
