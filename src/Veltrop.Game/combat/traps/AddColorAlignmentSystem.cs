namespace Veltrop.Traps;

/// <summary>Puts every trap tile on the hostile side.</summary>
public sealed class AddColorAlignmentSystem(Contexts contexts) : TrapViewArrivedSystem(contexts, TilesMatcher.Trap)
{
    private const int Hostile = 1;

    protected override void Execute(TilesEntity entity) => entity.AddColorAlignment(Hostile);
}
