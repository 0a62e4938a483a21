namespace Veltrop.User;

/// <summary>Gives the installation its identity.</summary>
public sealed class UserSystem : InjectableFeature
{
    public UserSystem(Contexts contexts) : base("UserSystem") => Add(new InitUserSystem(contexts));
}
