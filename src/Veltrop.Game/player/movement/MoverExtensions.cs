namespace Veltrop.Movement;

/// <summary>What the hop and its animation both ask of a mover.</summary>
public static class MoverExtensions
{
    extension(CoreEntity mover)
    {
        public Ease HopEase => mover.hasMovementEase ? mover.movementEase.value : Ease.Linear;
    }
}
