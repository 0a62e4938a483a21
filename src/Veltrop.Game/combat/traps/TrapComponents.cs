namespace Veltrop.Traps;

public sealed class TrapComponent : IComponent;

public sealed class TrapTileComponent : IComponent
{
    public TrapTile instance = null!;
}

/// <summary>The trap's view.</summary>
public sealed class TrapBehaviourComponent : IComponent
{
    public ITrapBehaviour instance = null!;
}

/// <summary>Ties the traps of a tileset to its switch with the same number.</summary>
public sealed class TrapIdComponent : IComponent
{
    public int value;
}

/// <summary>Turns the trap deadly (true) or safe within the same pass.</summary>
public sealed class RequestTrapStateChange : IComponent
{
    public bool newTrapState;
}
