namespace Veltrop.Combat;

/// <summary>Buzzes once for every damage that is aimed at the player.</summary>
public sealed class VibrateDeviceOnPlayerDamagedSystem(Contexts contexts) : NewDamageSystem(contexts)
{
    protected override bool Filter(CoreEntity entity) =>
        entity is { hasDamage: true, flagDestroy: false, damage.target: CoreEntity { isPlayer: true } };

    protected override void Execute(CoreEntity entity) => App.Vibrate();
}
