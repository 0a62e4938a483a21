namespace Veltrop.Animation;

/// <summary>Gives the player the part of its view that rolls, if there is one.</summary>
public sealed class InitAnimationDirectionViewSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        if (SceneTags.Require(SceneTags.Player).Get<IAnimationDirectionView>() is { } view)
            contexts.core.RequirePlayer().AddAnimationDirectionView(view);
    }
}
