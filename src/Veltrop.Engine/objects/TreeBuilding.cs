/*
 * Fills in a scene object through chained calls, where position, turn and scale are separate local
 * values that parenting keeps, so those calls may stand in any order around Holding.
 */
namespace Veltrop.Engine;

/// <summary>Lets the source of a tree look like the tree. Each of these returns the object it was called on.</summary>
public static class TreeBuilding
{
    extension(SceneObject self)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Add(component);
            return self;
        }

        // Appends the children in argument order through SetParent, which keeps their local
        // values: a child at x 1, under an unturned and unscaled parent at world x 2, stands at
        // world x 3.
        public SceneObject Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(self.Transform);
            return self;
        }

        public SceneObject At(float x, float y, float z = 0f)
        {
            self.Transform.LocalPosition = new(x, y, z);
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Tagged(string tag)
        {
            self.Tag = tag;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }
    }
}
