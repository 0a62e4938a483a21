namespace Veltrop;

/// <summary>Gives the dangerous parts of a trap the hostile material, at once and before every round.</summary>
public sealed class ColoredTrapBehaviour : Component, ILevelChangedListener
{
    public ColoredElementBehaviour[] elements = [];

    [Inject] private readonly MaterialsSet _materials = null!;

    [Inject]
    public void Init(Contexts contexts)
    {
        contexts.meta.CreateEntity().AddLevelChangedListener(this);
        Apply();
    }

    public void LevelChanged(int newLevel, CurrentLevelConfig config) => Apply();

    private void Apply()
    {
        foreach (var element in elements)
            element.SetColor(_materials.nonkillableEnemy);
    }
}
