using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Board;

/// <summary>Like <see cref="RelatedGroup"/>, with one more record that all global conditions share.</summary>
[SuppressMessage("Naming", "CA1720", Justification = "An object here is an element of the board.")]
public enum RelatedGroupWithGlobal
{
    Global,
    Condition,
    Object,
}
