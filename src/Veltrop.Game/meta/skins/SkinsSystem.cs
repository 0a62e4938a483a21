namespace Veltrop.Inventory.Skins;

/// <summary>The skins' entry in the root tree.</summary>
public sealed class SkinsSystem : InjectableFeature
{
    public SkinsSystem(Contexts contexts) : base("Skins System") => Add(new MetaSkinSystem(contexts));
}
