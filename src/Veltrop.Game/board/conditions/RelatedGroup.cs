using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Board;

/// <summary>Who shares a record: all the elements with the condition, or each element alone.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "An object here is an element of the board.")]
public enum RelatedGroup
{
    Condition,
    Object,
}
