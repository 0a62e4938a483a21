namespace Veltrop;

/// <summary>Makes the camera on its object draw every surface see-through.</summary>
public sealed class ShowTransparentEffect : Behaviour
{
    protected override void Start() => Owner.Require<Camera>().Replacement =
        new(Shader.Named("Replacement/ReplacementShowTransparent"), Shader.RenderTypeTag);
}
