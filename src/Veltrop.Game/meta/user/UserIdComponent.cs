/*
 * Carries the user id that InitUserSystem reads from storage or creates.
 */
namespace Veltrop.User;

[Unique]
public sealed class UserIdComponent : IComponent
{
    public string value = null!;
}
