/*
 * Plays random scripts of entity operations against a real WorldContext and, in step, against a
 * plain list of rows that is simple enough to be right by inspection. After each operation Compare
 * checks that the groups, collectors and indices give the same answer as a scan of the rows. Apply
 * must therefore change the entity and its row together; a change to one alone shows up as a false
 * failure.
 */
using CsCheck;

namespace Veltrop.Entities.Tests;

public sealed class NaiveModelTests
{
    private enum Operation
    {
        Create,
        Destroy,
        SetHealth,
        RemoveHealth,
        SetTeam,
        RemoveTeam,
        ToggleAsleep,
        ClearCollectors,
    }

    [Fact]
    public void Groups_collectors_and_indices_agree_with_a_naive_model() =>
        Gen.Select(Gen.Enum<Operation>(), Gen.Int[0, 7], Gen.Int[0, 2]).List[0, 150].Sample(Compare, iter: 500);

    private static void Compare(List<(Operation Operation, int Pick, int Value)> script)
    {
        var world = new WorldContext();
        var awake = WorldMatcher.Health.NoneOf(WorldMatcher.Asleep);
        var group = world.GetGroup(awake);
        var either = WorldMatcher.AnyOf(WorldMatcher.Health, WorldMatcher.Asleep);
        // The same matcher feeds both collectors: entered notes entities that begin to match it,
        // left those that cease to.
        var (entered, left) = (world.CreateCollector(awake), world.CreateCollector(awake.Removed()));
        var index = new EntityIndex<WorldEntity, int>(
            world.GetGroup(WorldMatcher.Health), c => ((HealthComponent)c).value);
        var teams = new PrimaryEntityIndex<WorldEntity, int>(
            world.GetGroup(WorldMatcher.Team), c => ((TeamComponent)c).value);
        List<Row> rows = [];
        List<Entity> expectedEntered = [], expectedLeft = [];

        foreach (var (operation, pick, value) in script)
        {
            // An operation needs a row to work on, so an empty world gets one first, whatever the
            // operation.
            if (operation == Operation.Create || rows.Count == 0)
                rows.Add(new(world.CreateEntity()));

            // The pick wraps round the rows there are: with three rows, pick 7 gives row 1.
            var row = rows[pick % rows.Count];
            // Read before Apply, since the change in membership is what tells which collectors
            // should have noticed.
            var wasMember = row.IsMember;
            Apply(operation, row, value);

            // Setting health on a member counts as leaving and entering at once. An awake entity
            // that goes from health 1 to 2 is expected in both collectors, though its membership
            // is the same before and after.
            var isReplaced = operation == Operation.SetHealth && wasMember;
            if (isReplaced || wasMember && !row.IsMember)
                expectedLeft.Add(row.Entity);
            if (isReplaced || !wasMember && row.IsMember)
                expectedEntered.Add(row.Entity);

            Assert.Equal(rows.Count, world.Count);
            Assert.Equal(Where(r => r.IsMember), group.ToHashSet());
            Assert.Equal(Where(r => r.Health is not null || r.IsAsleep), world.GetGroup(either).ToHashSet());
            Assert.Equal(Where(r => r.Health == value), index.GetEntities(value));
            Assert.Equal(rows.SingleOrDefault(r => r.Team == value)?.Entity, teams.GetEntity(value));
            // A collector holds an entity once, in the order of first notice, and keeps it until
            // Clear even if it no longer matches or is destroyed.
            Assert.Equal(expectedEntered.Distinct(), Contents(entered));
            Assert.Equal(expectedLeft.Distinct(), Contents(left));
        }

        HashSet<WorldEntity> Where(Func<Row, bool> test) => [.. rows.Where(test).Select(r => r.Entity)];

        void Apply(Operation operation, Row row, int value)
        {
            switch (operation)
            {
                case Operation.Destroy:
                    row.Entity.Destroy();
                    // The row leaves the list, but Compare still asks it for IsMember after this,
                    // so its health must go too.
                    row.Health = row.Team = null;
                    rows.Remove(row);
                    break;
                case Operation.SetHealth:
                    row.Entity.ReplaceHealth(value);
                    row.Health = value;
                    break;
                // Without health the guard fails, no case matches and the step does nothing, since
                // removing an absent component throws.
                case Operation.RemoveHealth when row.Health is not null:
                    row.Entity.RemoveHealth();
                    row.Health = null;
                    break;
                case Operation.SetTeam:
                    // A team has one member at most, so whoever held it gives it up first.
                    if (rows.Find(r => r.Team == value && r != row) is { } holder)
                    {
                        holder.Entity.RemoveTeam();
                        holder.Team = null;
                    }

                    row.Entity.ReplaceTeam(value);
                    row.Team = value;
                    break;
                case Operation.RemoveTeam when row.Team is not null:
                    row.Entity.RemoveTeam();
                    row.Team = null;
                    break;
                case Operation.ToggleAsleep:
                    row.Entity.isAsleep = row.IsAsleep = !row.IsAsleep;
                    break;
                case Operation.ClearCollectors:
                    entered.Clear();
                    left.Clear();
                    expectedEntered.Clear();
                    expectedLeft.Clear();
                    break;
            }
        }
    }

    private static IEnumerable<Entity> Contents(Collector collector) =>
        Enumerable.Range(0, collector.Count).Select(i => collector[i]);

    private sealed class Row(WorldEntity entity)
    {
        public WorldEntity Entity => entity;
        public int? Health { get; set; }
        public int? Team { get; set; }
        public bool IsAsleep { get; set; }
        /// <summary>
        /// Restates the awake matcher by hand: health present and not asleep.
        /// </summary>
        public bool IsMember => Health is not null && !IsAsleep;
    }
}
