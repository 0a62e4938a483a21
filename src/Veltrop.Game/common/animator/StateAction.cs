namespace Veltrop.Common;

/// <summary>The moment of an animator's state at which a behaviour acts.</summary>
public enum StateAction
{
    Enter,
    Exit,
}
