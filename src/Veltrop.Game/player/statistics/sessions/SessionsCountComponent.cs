namespace Veltrop.Session;

/// <summary>Sessions started, this one included.</summary>
[Unique]
public sealed class SessionsCountComponent : IComponent
{
    public int value;
}
