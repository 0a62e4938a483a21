namespace Veltrop;

/// <summary>Serves the systems that are written once for several contexts.</summary>
public static class IContextExtensions
{
    /// <summary>The component's index in the context, or -1 when the context lacks it.</summary>
    public static int IndexOfComponentType<TComponent>(this Context context) where TComponent : IComponent =>
        context.Info.ComponentTypes.ToList().IndexOf(typeof(TComponent));
}
