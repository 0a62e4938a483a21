/*
 * Sets up the game that the content tests work on and checks the stock and wiring of its design.
 * xUnit builds a new instance for each test case, so the constructor runs a fresh game to its menu
 * every time and Dispose ends it. The tests then read the design objects and the scenes directly.
 * The check for missing references walks the object graph from the scenes and a few design roots,
 * with reflection choosing the fields to follow.
 */
using System.Collections;
using System.Reflection;

namespace Veltrop.Game.Tests;

/// <summary>What the rules take for granted about the content, however it is tuned.</summary>
public sealed partial class ContentTests : IDisposable
{
    private static readonly Type[] TriggerKinds =
    [
        .. typeof(Trigger).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ProgressionTrigger)) && !type.IsAbstract),
    ];

    private readonly HeadlessGame _game = new(new());
    private readonly int _tipCount;

    public ContentTests()
    {
        // Read before the game runs on to the menu, so that no test depends on the tip still being
        // in a scene by then.
        _tipCount = Assert.Single(Scenes.FindAll<LoadingTip>()).tipCount;
        _game.RunUntil(() => _game.IsMenuReady);
    }

    private List<PlayerSkin> Skins => _game.Design.Skins.Catalogue.skins;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void There_is_enough_of_everything_and_no_two_of_a_kind_share_a_name()
    {
        AssertAtLeast(16, Board.Biome.tilesets.Select(tileset => tileset.Name));
        AssertAtLeast(8, Themes.All.Select(theme => theme.Name));
        AssertAtLeast(12, Skins.Select(skin => skin.Name));
        AssertAtLeast(10, _game.Design.Achievements.achievements.Select(achievement => achievement.id));
        AssertAtLeast(12, Texts.Tags.Values);

        static void AssertAtLeast(int count, IEnumerable<string> names)
        {
            // Names must be distinct before they are counted, so duplicates cannot make up the
            // number.
            Assert.Distinct(names);
            Assert.InRange(names.Count(), count, int.MaxValue);
        }
    }

    [Fact]
    public void The_skins_use_all_seven_triggers_and_the_first_comes_within_five_rounds()
    {
        var triggers = Skins.Except([_game.Design.Skins.Catalogue.defaultSkin]).Select(skin => skin.unlockedOn!);

        Assert.Equal(7, TriggerKinds.Length);
        Assert.Equal(TriggerKinds.ToHashSet(), triggers.Select(trigger => trigger.GetType()).ToHashSet());
        Assert.Contains(triggers, trigger => trigger is NumberOfGamesTrigger { thresholdValue: <= 5f });
    }

    [Fact]
    public void No_reference_is_missing_from_a_scene_a_template_or_an_asset()
    {
        var nullability = new NullabilityInfoContext();
        // Identity rather than equality marks what was visited, so equal objects are each checked
        // and cycles come to an end.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        List<string> missing = [];

        Visit(Scenes.FindAll<Component>(includeInactive: true));
        Visit(new object[] { Board.Biome, _game.Design.Skins.Catalogue, _game.Design.Achievements, Themes.All });

        // Proves that the walk gets as far as a component inside a trap's prefab; one that stopped
        // early would find nothing missing and pass.
        Assert.Contains(_game.Design.Combat.Traps.Spikes.prefabs[0].Require<SpikeTrapBehaviour>(), seen);
        Assert.Empty(missing);

        void Visit(object? value)
        {
            if (value is null or string or ValueType or Delegate || !seen.Add(value))
                return;

            if (value is SceneObject template)
                Visit(template.GetAllInChildren<Component>(includeInactive: true));
            foreach (var item in value as IList ?? Array.Empty<object>())
                Visit(item);
            foreach (var field in DesignerFieldsOf(value.GetType()))
            {
                var held = field.GetValue(value);
                if (held is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    missing.Add($"{value}: {field.DeclaringType!.Name}.{field.Name}");
                Visit(held);
            }
        }
    }

    /// <summary>
    /// Climbs the base types until one lies outside the assembly of Biome, because DeclaredFields
    /// leaves out inherited fields. Framework types such as lists therefore yield no fields, and
    /// Visit goes through their items instead.
    /// </summary>
    private static IEnumerable<FieldInfo> DesignerFieldsOf(Type? type) => type?.Assembly == typeof(Biome).Assembly
        ? type.GetTypeInfo().DeclaredFields
            .Where(field => field is { IsPublic: true, IsStatic: false } || field.IsDefined(typeof(DesignerAttribute)))
            .Concat(DesignerFieldsOf(type.BaseType))
        : [];
}
