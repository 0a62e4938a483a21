namespace Veltrop.Desktop;

/// <summary>How meshes are looked at: by a camera, or flat among the interface.</summary>
/// <param name="ViewProjection">From the meshes' world to clip space.</param>
/// <param name="Light">Towards the light.</param>
/// <param name="World">The pass whose bend, ground, sky and fog apply; none for a stage or a model.</param>
internal readonly record struct MeshView(Matrix4x4 ViewProjection, Vector3 Light, CameraPass? World = null)
{
    /// <summary>From above the viewer's left shoulder, for what is not lit by the world's light.</summary>
    public static Vector3 StudioLight { get; } = Vector3.Normalize(new(-0.3f, 0.75f, -0.6f));

    public static MeshView Of(CameraPass pass) => pass.ShowsWorld
        ? new(pass.ViewProjection, Lighting.LightDirection, pass)
        : new(pass.ViewProjection, pass.Rotation.Turn(StudioLight));
}
