namespace Veltrop.Effect.Pickup;

/// <summary>Something on a tile that gives its effect to whoever touches it.</summary>
public abstract class Pickup : BoardElement
{
    public float Duration;

    public bool IsTemporary => Duration > 0f;
}

/// <summary>A pickup that stands on its tile and goes with it.</summary>
public class BasicPickup : Pickup
{
    public required SceneObject prefab;

    public override void Create(Entity entity, Vector3 position, bool forced)
    {
        base.Create(entity, position, forced);
        var pickup = (CoreEntity)entity;
        pickup.AddPosition(position);
        pickup.AddScale(Vector3.One);
        pickup.AddTileCoords((int)position.X, (int)position.Z);
        pickup.AddPrefab(prefab);
        pickup.AddPickupConfig(this);
        pickup.isPickup = true;
        pickup.isGrounded = true;
        pickup.isCleanedOnTileDestroyed = true;
    }
}

public sealed class ExtraLifePickup : BasicPickup;

/// <summary>Its duration is in seconds.</summary>
public sealed class ImmortalityPickup : BasicPickup;

/// <summary>Its duration is in kills.</summary>
public sealed class InvincibilityPickup : BasicPickup;

public sealed class VelocityModifierPickup : BasicPickup
{
    /// <summary>Added to the player's speed modifier.</summary>
    public float ModifierValue;
}

public sealed class EffectPickup : BasicPickup
{
    public List<DamageType> AppliesTo = [];
}
