/*
 * Tests what pickups and their effects do to the player, the indicators and the damage that the
 * player takes. The arena's left column holds a free cell for the pickup, then one defeatable
 * enemy and three hostile ones, so the number of forward hops decides which effect is put to use.
 * StartEffects has to come before Show or any request, because it starts the systems that answer
 * them; Lay then puts the pickup on the first cell. The shared container supplies the effect
 * configs and the EffectService to both the systems and the shown views.
 */
namespace Veltrop.Game.Tests;

/// <summary>Runs the effects feature as a tree of its own, just ahead of the game's in every frame.</summary>
public sealed class PickupEffectTests : IDisposable
{
    private readonly SceneObject _pickupView =
        new SceneObject("Pickup").With(new ActorBehaviour(), Contacts.Tile(), new PickupTriggerBehaviour());

    private readonly Container _container;
    /// <summary>
    /// Field initializers run before the constructor's body, so the core scene already exists when
    /// its container is looked up there.
    /// </summary>
    private readonly Arena _arena = new("_ _\nX _\nX _\nX _\ne _\n_ _");

    public PickupEffectTests()
    {
        // A child container adds the effect bindings for this test and still resolves everything
        // else from the core scene.
        _container = new(Scenes.Find(CoreScene.Name)!.Container);
        // Each protection covers enemy damage alone, so a fall still kills under all of them.
        var enemies = new BasicEffectConfig { ProtectsFrom = [DamageTypes.Enemy] };
        _container.Instance(
            new EffectsConfig
            {
                ExtraLifeConfig = enemies,
                ImmortalityConfig = enemies,
                InvincibilityConfig = enemies,
            });
        _container.Singleton<EffectService>();
    }

    private HeadlessGame Game => _arena.Game;

    private EffectService Effects => _container.Resolve<EffectService>();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void Without_the_feature_a_pickup_stays_and_its_contacts_do_not_pile_up()
    {
        // StartEffects is left out here on purpose: the pickup must survive the hop, while the
        // contact entity must still be cleared.
        Lay(new ExtraLifePickup { prefab = _pickupView });

        _arena.Walk("F");

        Assert.Equal(1, _arena.Core.GetGroup(CoreMatcher.Pickup).Count);
        Assert.Equal(0, _arena.Core.GetGroup(CoreMatcher.PickupCollision).Count);
    }

    [Fact]
    public void An_extra_life_pays_for_one_death_and_its_second_of_grace_for_the_next()
    {
        StartEffects();
        var panel = Show(new SceneObject("Panel").With(new ExtraLifesPanelBehaviour { LifesIconPrefab = LifeIcon() }));
        Lay(new ExtraLifePickup { prefab = _pickupView });

        _arena.Walk("F");
        Assert.Equal((1, 1), (Game.Player.extraLifes.amount, Game.Contexts.meta.extraLifeCount.value));
        Assert.Equal((0, 1), (_arena.Core.GetGroup(CoreMatcher.Pickup).Count, IconsOn(panel)));

        // The three hops kill the defeatable enemy, spend the extra life on the first hostile one
        // and pass the second within the grace. After another second the grace is over, and the
        // third hostile enemy kills.
        _arena.Walk("FFF");
        Game.Run(1f);
        Assert.Equal((null, 0, 0), (_arena.Cause, Game.Player.extraLifes.amount, IconsOn(panel)));

        _arena.Walk("F");
        Assert.Equal(DamageTypes.Enemy, _arena.Cause);
    }

    [Fact]
    public void Immortality_cancels_listed_damage_until_its_indicator_has_run_empty()
    {
        StartEffects();
        var image = new Image();
        var indicator = Show(Widget("Indicator").With(image, new ImmortalityIndicatorBehaviour { FillImage = image }));
        Lay(new ImmortalityPickup { prefab = _pickupView, Duration = 1f });
        Assert.False(indicator.IsActive);

        _arena.Walk("FFF");
        Assert.Equal((null, true), (_arena.Cause, indicator.IsActive));
        // One second of immortality is partly used up by the hops, so the fill is checked as a
        // range.
        Assert.InRange(indicator.Require<Image>().FillAmount, 0.3f, 0.7f);

        Game.RunUntil(() => !indicator.IsActive, seconds: 1f);
        _arena.Walk("F");
        Assert.Equal(DamageTypes.Enemy, _arena.Cause);
    }

    [Fact]
    public void Invincibility_turns_damage_back_for_so_many_whole_kills()
    {
        StartEffects();
        var (image, standIn) = (new Image(), Show(new("Default view")));
        var behaviour = new InvincibilityIndicatorBehaviour { fillImage = image, defaultView = standIn };
        var fill = Show(Widget("Indicator").With(image, behaviour)).Require<Image>();
        // A duration of 2.9 counts as two whole kills. The defeatable enemy takes the first and
        // leaves the fill at 0.5, the hostile one takes the second and brings the default view
        // back, and the next hostile one kills.
        Lay(new InvincibilityPickup { prefab = _pickupView, Duration = 2.9f });

        _arena.Walk("FF");
        Assert.Equal((0.5f, false), (fill.FillAmount, standIn.IsActive));

        _arena.Walk("F");
        Assert.Equal((null, 2, true), (_arena.Cause, Game.Player.enemiesKilledCount.value, standIn.IsActive));

        _arena.Walk("F");
        Assert.Equal(DamageTypes.Enemy, _arena.Cause);
    }

    [Fact]
    public void Speed_changes_add_up_and_a_lost_round_takes_every_effect_back()
    {
        StartEffects();
        Lay(new VelocityModifierPickup { prefab = _pickupView, ModifierValue = 0.5f });
        // The request is added to the pickup's modifier: 0.5 - 0.25 = 0.25.
        Effects.SendVelocityModifierRequest(-0.25f);
        Effects.SendExtraLifesForPlayerRequest(2);
        Effects.SendImmortalityRequest(50f);
        Effects.SendInvincibilityRequest(9f);
        _arena.Walk("F");
        Assert.Equal(0.25f, Game.Player.speedModifier.value);

        // Fall damage is on no protection list, so it ends the round although extra lives,
        // immortality and invincibility are all running.
        var fall = _arena.Core.CreateEntity();
        fall.AddDamage(null, Game.Player);
        fall.AddDamageType(DamageTypes.Fall);
        Game.RunUntil(GameState.GameOver);
        Game.RunFrames(3);

        Assert.Equal((0f, false), (Game.Player.speedModifier.value, Game.Player.hasExtraLifes));
        Assert.Equal((false, false), (_arena.Core.isImmortalityActive, _arena.Core.isInvincibilityActive));
    }

    [Fact]
    public void Two_contacts_with_one_pickup_and_a_picker_without_an_entity_are_harmless()
    {
        StartEffects();
        Lay(new ExtraLifePickup { prefab = _pickupView });
        var view = _arena.Core.GetGroup(CoreMatcher.Pickup).Single().actor.instance;

        // The first contact has no picker and the second names the player. The pickup is counted
        // once, the player gets no life from it, and no request is left waiting.
        _arena.Core.CreateEntity().AddPickupCollision(view, null);
        _arena.Core.CreateEntity().AddPickupCollision(view, Game.Player.actor.instance);
        Game.RunFrames(2);

        Assert.Equal((1, false), (Game.Contexts.meta.extraLifeCount.value, Game.Player.hasExtraLifes));
        Assert.Equal(0, Game.Contexts.requests.GetGroup(RequestsMatcher.ExtraLifesRequest).Count);
    }

    [Fact]
    public void A_biomes_pickups_appear_only_on_the_valid_path_and_go_with_a_lost_round()
    {
        _arena.Walk("F");
        Game.RunFrames(4);
        StartEffects();
        var pickups = _arena.Core.GetGroup(CoreMatcher.Pickup);
        Game.Design.Board.Biome.pickups.Add(
            new ExtraLifePickup { prefab = _pickupView, spawnChanceConfig = new() { baseWeight = 1f } });

        // The hole at (1, 1) lies between the player's column and the plain tile at (2, 1), so of
        // the two plain tiles only (0, 2) may receive a pickup.
        Game.Lay(Game.TileTypes.Hole, (1, 1));
        Game.Lay(Game.TileTypes.Plain, (0, 2), (2, 1));
        Assert.Equal(new(0, 2), Assert.Single(pickups).tileCoords.Cell);

        Game.Enter(GameState.GameOver);
        Assert.Empty(pickups);
    }

    [Fact]
    public void A_cancelled_damage_shows_its_view_at_the_source_for_a_while()
    {
        StartEffects();
        var platform = new SceneObject("Platform").With(new FallDamageNeutralizer());
        var neutralizer = Show(new SceneObject("Neutralizer").With(
            new NeutralizeDamageBehaviour { DamageType = DamageTypes.Enemy, NeutralizationObjectPrefab = platform }));
        var shown = neutralizer.Require<NeutralizeDamageBehaviour>().spawnedObjects;
        // Immortality outlasts the whole test, so the enemy damage made below is cancelled and its
        // view can appear.
        Effects.SendImmortalityRequest(5f);
        var damage = _arena.Core.CreateEntity();
        damage.AddDamage(_arena.Tile(1, 0), Game.Player);
        damage.AddDamageType(DamageTypes.Enemy);

        Game.Run(0.5f);
        // Map cell (1, 0) stands at world position (1, 0, 1), since the map's first row is one
        // ahead of the start.
        Assert.True(Assert.Single(shown).Transform.Position.IsNear(new(1f, 0f, 1f)));

        Game.Run(1.5f);
        Assert.Empty(shown);
    }

    private static SceneObject Widget(string name) => new(name, new AnchoredRect());

    private static int IconsOn(SceneObject panel) => panel.GetAllInChildren<ExtraLifesPanelElement>().Count;

    private static SceneObject LifeIcon()
    {
        var (solid, sheet) = (Widget("Solid"), new RawImage());
        var parting = new UISpriteAnimationControlled { image = sheet, uvTieX = 2 };
        return Widget("Life").With(new ExtraLifesPanelElement { SolidIcon = solid, AnimationIcon = parting })
            .Holding(solid, Widget("Parting").With(sheet, parting));
    }

    /// <summary>
    /// The copy resolves its services from the test's container. Tests must read components from
    /// the returned object, as the template passed in is not the one on show.
    /// </summary>
    private SceneObject Show(SceneObject template) => template.Copy(container: _container);

    /// <summary>
    /// The pickup lies on the cell that the first forward hop reaches, and the step lets the game
    /// take it in before the test goes on.
    /// </summary>
    private void Lay(Pickup pickup)
    {
        Game.Resolve<BoardService>().SpawnPickupOnTile(_arena.Tile(0, 0), pickup);
        Game.Step();
    }

    private void StartEffects()
    {
        // The tree must be injected before it is initialized, and initialized before the runner
        // can execute it.
        var tree = new EffectSystem(Game.Contexts);
        tree.IncjectSelfAndChildren(_container);
        tree.Initialize();
        Scenes.Active.Add(new SceneObject("Effects").With(new TreeRunner(tree)));
        Game.Step();

        // Behaviours are updated in the order in which they were enabled.
        var controller =
            Scenes.Find(CoreScene.Name)!.Roots.SelectMany(o => o.GetAllInChildren<GameController>()).First();
        // Switching the controller off and on puts it behind the TreeRunner, so the effects run
        // before the game's own systems in each frame.
        controller.Enabled = false;
        controller.Enabled = true;
    }

    private sealed class TreeRunner(Feature tree) : Behaviour
    {
        protected override void Update() => tree.Execute();
    }
}
