namespace Veltrop;

/// <summary>Where a platform that wants a registration would get it. This one shows notifications without.</summary>
public sealed class RegisterForNotificationSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.NotificationRegister))
{
    protected override bool Filter(MetaEntity entity) => entity.isNotificationRegister;

    protected override void Execute(List<MetaEntity> entities)
    {
    }
}
