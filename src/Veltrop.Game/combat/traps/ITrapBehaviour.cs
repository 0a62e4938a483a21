namespace Veltrop.Traps;

/// <summary>
/// The view of a trap, which turns deadly, turns safe, and warns. It sits on the root of the view of a
/// <see cref="TrapTile"/>, and of a <see cref="Projectile"/> beside its <see cref="IProjectileBehaviour"/>.
/// </summary>
/// <remarks>
/// Harm is judged once, when the player begins to touch the trap's volume, against the tile's <c>isDeadly</c> (or
/// <see cref="TrapTile.isTileAlwaysDeadly"/>). So a trap that turns deadly under a player who stands in its volume
/// does nothing to them: to hurt them, <see cref="Enable"/> must move the volume onto them or switch it on. A view
/// shows harm only while its volume can be reached.
/// <para>
/// <see cref="Enable"/> and <see cref="Disable"/> come in the pass in which the trap turns deadly or safe, when a
/// switched trap is laid during play, and to a projectile's view when it is launched. Every trap tile's view is told
/// <see cref="Disable"/> when the round is lost. <see cref="Alert"/> comes one hop before a cycle trap turns deadly
/// after a safe stretch of more than one cycle, though not after its first stretch, and to a projectile's view each
/// time the player comes in line with it; a switched trap is never warned. Any call may come in the state that it asks
/// for already, and must then be harmless.
/// </para>
/// <para>
/// Views are pooled, and setting a trap up tells its view nothing: a view must come back from its pool safe and at
/// rest, its volume out of reach, which its <c>OnDisable</c> sees to.
/// </para>
/// </remarks>
public interface ITrapBehaviour
{
    void Enable();

    void Disable();

    void Alert();
}
