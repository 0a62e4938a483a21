namespace Veltrop.Combat;

/// <summary>
/// An enemy's body, which takes the shape that goes with its colour: hue alone must not tell what kills.
/// </summary>
public sealed class EnemyBodyBehaviour : ColoredElementBehaviour
{
    public required Mesh defeatableMesh;
    public required Mesh hostileMesh;

    [Inject] private readonly MaterialsSet _materials = null!;

    public override void SetColor(Material material)
    {
        base.SetColor(material);
        Owner.Require<MeshRenderer>().Mesh = material == _materials.killableEnemy ? defeatableMesh : hostileMesh;
    }
}
