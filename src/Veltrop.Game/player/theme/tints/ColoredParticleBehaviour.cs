namespace Veltrop;

/// <summary>A coloured emitter. Its particles keep the colour that the material had when it was given.</summary>
public sealed class ColoredParticleBehaviour : ColoredElementBehaviour
{
    private ParticleEmitter? Emitter => field ??= Owner.GetInChildren<ParticleEmitter>(includeInactive: true);

    public override void SetColor(Material material)
    {
        base.SetColor(material);
        SetColor(material.Color);
    }

    public override void SetColor(Color color) => Emitter?.StartColor = color;
}
