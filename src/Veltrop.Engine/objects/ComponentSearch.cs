/*
 * Get looks at one object, and the wider searches apply it, or the same type test, to each object
 * on their way up or down the tree. Disabled components are found too, since a component is tested
 * for its type alone. The methods whose names begin with Require throw where their counterparts
 * return null.
 */
namespace Veltrop.Engine;

/// <summary>
/// Finds components by class or interface. Searches downwards go depth first, start with the object itself,
/// and skip switched-off branches unless told otherwise.
/// </summary>
public static class ComponentSearch
{
    extension(SceneObject self)
    {
        public T? Get<T>() where T : class
        {
            foreach (var component in self.Components)
            {
                if (component is T match)
                    return match;
            }

            return null;
        }

        public T Require<T>() where T : class =>
            self.Get<T>() ?? throw new InvalidOperationException($"'{self.Name}' needs a {typeof(T).Name}.");

        /// <summary>The nearest one on the object or above it.</summary>
        public T? GetInParents<T>() where T : class => self.Get<T>() ?? self.Transform.Parent?.Owner.GetInParents<T>();

        public T RequireInParents<T>() where T : class => self.GetInParents<T>()
            ?? throw new InvalidOperationException($"'{self.Name}' needs a {typeof(T).Name} on or above it.");

        public T RequireInChildren<T>(bool includeInactive = false) where T : class =>
            self.GetInChildren<T>(includeInactive)
            ?? throw new InvalidOperationException($"'{self.Name}' needs a {typeof(T).Name} on or below it.");

        // A match deep in an early branch wins over a direct child in a later one: if the first
        // child has the component only on its own child, and the second child has it itself, the
        // grandchild's is returned.
        public T? GetInChildren<T>(bool includeInactive = false) where T : class
        {
            if (self.Get<T>() is { } own)
                return own;

            foreach (var child in self.Transform.Children)
            {
                // The child's own switch decides, not whether it is active in a scene, so the
                // search also works in a template, where no object is active.
                if ((includeInactive || child.Owner.IsActiveSelf)
                    && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                    return found;
            }

            return null;
        }

        public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
        {
            List<T> found = [];
            self.CollectInChildren(found, includeInactive);
            return found;
        }

        /// <summary>Appends every match to the list.</summary>
        public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
        {
            foreach (var component in self.Components)
            {
                if (component is T match)
                    found.Add(match);
            }

            foreach (var child in self.Transform.Children)
            {
                if (includeInactive || child.Owner.IsActiveSelf)
                    child.Owner.CollectInChildren(found, includeInactive);
            }
        }
    }
}
