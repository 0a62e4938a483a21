namespace Veltrop.Common;

/// <summary>Searches and switches within a tree of scene objects.</summary>
public static class TransformExtensions
{
    /// <summary>A child by name or path; failing that, the first such descendant, depth first.</summary>
    public static Transform? FindRecursive(this Transform transform, string name)
    {
        if (transform.Find(name) is { } own)
            return own;

        foreach (var child in transform.Children)
        {
            if (child.FindRecursive(name) is { } found)
                return found;
        }

        return null;
    }

    public static void SiblingsSetAcitve(this Transform transform, bool isActive)
    {
        foreach (var sibling in transform.Parent?.Children.ToArray() ?? [])
        {
            if (sibling != transform)
                sibling.Owner.SetActive(isActive);
        }
    }

    /// <summary>The names from the root down, as in "/Canvas/Menu/Play".</summary>
    public static string GetScenePath(this Transform current) =>
        $"{current.Parent?.GetScenePath()}/{current.Owner.Name}";
}
