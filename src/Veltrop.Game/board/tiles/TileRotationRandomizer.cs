namespace Veltrop.Board;

/// <summary>Chooses a tile's yaw, in degrees.</summary>
public abstract class TileRotationRandomizer : Asset
{
    public abstract float RandomizeRotation(TilesEntity tileEntity);
}

/// <summary>One of the listed angles, or any quarter turn when none is listed.</summary>
public sealed class BasicTileRotationRandomizer : TileRotationRandomizer
{
    public bool useRandomRotation;
    public List<float> validRotations = [];

    public override float RandomizeRotation(TilesEntity tileEntity) => RandomizeRotation();

    public float RandomizeRotation()
    {
        if (!useRandomRotation)
            return 0f;

        return validRotations.Count > 0 ? Rng.Shared.Pick(validRotations) : 90f * Rng.Shared.Range(-2, 2);
    }
}
