/*
 * Models the animal skins, each as two meshes: the first is only shaded, while the second has the
 * face and the painted parts. A transform acts on the part added last, so its order matters: a
 * turn after a move swings the part about the origin. Static initializers build all the shapes
 * together, which lets SkinContent.PrepareShapes touch Bunny alone.
 */
using static Veltrop.Content.SkinShape;

namespace Veltrop.Content;

/// <summary>The skins that are animals.</summary>
public static class Creatures
{
    /// <summary>
    /// The body is 0.66 deep, so its front is at z 0.33, and a reach of 0.338 lays the face just
    /// clear of it. Parts added to the face need their own Around(2) to show on the back too.
    /// </summary>
    public static SkinShape Bunny { get; } = new(
        new MeshBuilder()
            .Block(0.72f, 0.6f, 0.66f, bevel: 0.2f).At(0f, -0.09f, 0f)
            .Block(0.2f, 0.48f, 0.14f, bevel: 0.07f).Turned(0f, 0f, -10f).At(0.18f, 0.33f, 0f).Mirrored(),
        new MeshBuilder()
            .Faces(reach: 0.338f, radius: 1.4f, smiles: false).At(0f, -0.04f, 0f)
            .Ball(0.1f).Scaled(0.55f, 1.5f, 0.9f).Turned(0f, 0f, -10f).At(0.188f, 0.37f, 0f).Painted(Blush).Mirrored()
            .Ball(0.062f).Scaled(1f, 0.8f, 0.6f).At(0.048f, -0.17f, 0.335f).Painted(Color.White).Mirrored().Around(2)
            .Block(0.07f, 0.09f, 0.03f, bevel: 0.012f).At(0f, -0.23f, 0.33f).Painted(Color.White).Around(2)
            .Ball(0.036f).Scaled(1.2f, 0.85f, 0.8f).At(0f, -0.125f, 0.36f).Painted(Blush).Around(2));

    /// <summary>
    /// The eyes sit on the bumps, so they are placed by hand instead of with Faces. The white
    /// reaches z 0.238 and the pupil about 0.252, which keeps the pupil in front.
    /// </summary>
    public static SkinShape Frog { get; } = new(
        new MeshBuilder()
            .Block(0.82f, 0.54f, 0.7f, bevel: 0.24f).At(0f, -0.1f, 0f)
            .Ball(0.18f).Scaled(1f, 1f, 1.1f).At(0.21f, 0.23f, 0f).Mirrored()
            .Ball(0.12f).Scaled(1.15f, 0.6f, 1.2f).At(0.3f, -0.32f, 0.27f).Shaded(0.82f).Mirrored().Around(2),
        new MeshBuilder()
            .Ball(0.128f).At(0.21f, 0.255f, 0.11f).Painted(Color.White).Mirrored().Around(2)
            .Add(SkinParts.Eye).Scaled(1f, 0.8f, 1.3f).At(0.205f, 0.265f, 0.225f).Mirrored().Around(2)
            .Add(SkinParts.Smile).Scaled(2.5f, 1.9f, 1.4f).At(0f, -0.05f, 0.34f).Around(2)
            .Ball(0.055f).Scaled(1.2f, 0.55f, 0.3f).At(0f, -0.13f, 0.355f).Painted(Blush).Around(2));

    /// <summary>
    /// Reach and radius both equal the body's 0.38, so the face follows the ball exactly. The feet
    /// are stretched along z to show at front and back without a second copy.
    /// </summary>
    public static SkinShape Duckling { get; } = new(
        new MeshBuilder()
            .Ball(0.38f)
            .Ball(0.19f).Scaled(0.4f, 1f, 1.1f).Turned(0f, 0f, 38f).At(0.39f, -0.08f, 0f).Shaded(0.85f).Mirrored()
            .Ball(0.1f).Scaled(0.55f, 1.2f, 0.7f).At(0f, 0.42f, 0f)
            .Ball(0.085f).Scaled(0.55f, 1.15f, 0.7f).Turned(0f, 0f, -42f).At(0.085f, 0.395f, 0f).Mirrored(),
        new MeshBuilder()
            .Faces(reach: 0.38f, radius: 0.38f, smiles: false, up: 0.08f)
            .Ball(0.13f).Scaled(1.05f, 0.38f, 0.9f).At(0f, -0.04f, 0.38f).Painted(Amber).Around(2)
            .Ball(0.1f).Scaled(1f, 0.4f, 0.9f).At(0f, -0.09f, 0.365f).Painted(Amber).Around(2)
            .Ball(0.11f).Scaled(1f, 0.4f, 2.3f).At(0.16f, -0.35f, 0f).Painted(Amber).Mirrored());

    /// <summary>
    /// The snout ends at z 0.44, and the nostrils reach about 0.45 to stay visible on it.
    /// </summary>
    public static SkinShape Piglet { get; } = new(
        new MeshBuilder()
            .Block(0.78f, 0.64f, 0.68f, bevel: 0.25f).At(0f, 0.02f, 0f)
            .Ball(0.14f).Scaled(1.1f, 0.75f, 0.6f).Turned(0f, 0f, 25f).At(0.33f, 0.3f, 0f).Shaded(0.85f).Mirrored()
            .Block(0.18f, 0.22f, 0.18f, bevel: 0.06f).At(0.2f, -0.28f, 0.16f).Shaded(0.85f).Mirrored().Around(2),
        new MeshBuilder()
            .Faces(reach: 0.345f, radius: 0.7f, smiles: false).Scaled(1.15f, 0.9f, 1f).At(0f, 0.1f, 0f)
            .Block(0.27f, 0.18f, 0.2f, bevel: 0.08f).At(0f, -0.07f, 0.34f).Painted(Blush).Around(2)
            .Ball(0.026f).Scaled(1f, 1.5f, 0.6f).At(0.05f, -0.07f, 0.435f).Mirrored().Around(2)
            .Cylinder(0.12f, 0.045f, sides: 16).Turned(90f, 0f, 0f).At(0f, 0.38f, 0f).Painted(Butter));

    /// <summary>
    /// Eight arms stand 45 degrees apart, and the turn of 22.5 puts a gap, not an arm, under the
    /// face. The hat and its brim are tilted about the origin before the lift of 0.08, so they lean
    /// about the middle of the head.
    /// </summary>
    public static SkinShape Octopus { get; } = new(
        new MeshBuilder()
            .Ball(0.35f).At(0f, 0.08f, 0f)
            .Ball(0.115f).Scaled(0.95f, 1f, 1.5f).At(0f, -0.275f, 0.25f).Turned(0f, 22.5f, 0f).Shaded(0.88f).Around(8)
            .Ball(0.07f).At(0f, -0.21f, 0.41f).Turned(0f, 22.5f, 0f).Around(8),
        new MeshBuilder()
            .Faces(reach: 0.35f, radius: 0.35f).At(0f, 0.08f, 0f)
            .Frustum(0.15f, 0.12f, 0.12f, sides: 16).At(0f, 0.38f, 0f).Turned(0f, 0f, -14f).At(0f, 0.08f, 0f)
            .Painted(Color.White)
            .Torus(0.15f, 0.06f).At(0f, 0.335f, 0f).Turned(0f, 0f, -14f).At(0f, 0.08f, 0f));
}
