/*
 * Checks the rules of skins: what the catalogue holds, which stored skin is worn at the start, how
 * unlocking and seeing are stored, and which of two requests wins. Most tests boot a full game,
 * some with skins already owned, and read the outcome from the storage service or the worn skin.
 * The last builds a bare host instead, to reach a state without statistics or skins.
 */
using static Veltrop.Game.Tests.SkinSteps;

namespace Veltrop.Game.Tests;

public sealed class SkinRuleTests
{
    [Fact]
    public void The_catalogue_runs_from_the_cube_through_distinct_small_shapes_and_uses_every_kind_of_trigger()
    {
        using var game = HeadlessGame.Boot();
        var skins = game.Design.Skins.Catalogue.skins;
        var meshes = skins.SelectMany(skin => skin.prefab.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Mesh!).ToList();

        Assert.Equal([Cube, Bunny, Frog], skins.Take(3).Select(skin => skin.Name));
        // The first skin is left out because it is unlocked from the start, as the counts below
        // show, without a stored key.
        Assert.Equal(7, skins.Skip(1).Select(skin => skin.unlockedOn!.GetType()).Distinct().Count());
        Assert.True(skins[1].unlockedOn is NumberOfGamesTrigger { thresholdValue: <= 5f });
        Assert.Distinct(meshes);
        // Bounds the farthest vertex from each mesh's own origin, so an off-centre mesh can fail
        // although it is small.
        Assert.All(meshes, mesh =>
            Assert.InRange(mesh.Vertices.ToArray().Max(vertex => vertex.Position.Length()), 0.3f, 0.68f));
        Assert.Equal((1, 0), (game.Skins.UnlockedSkinsCount(), game.Skins.NotSeenSkinsCount()));
        Assert.False(game.Resolve<IStorageService>().HasKey(skins[0].UnlockedKey));
    }

    /// <summary>
    /// Only the bunny is owned here. The frog is known but locked and the last name is unknown, so
    /// both fall back to the cube.
    /// </summary>
    [Theory]
    [InlineData(Bunny, Bunny)]
    [InlineData(Frog, Cube)]
    [InlineData("no such skin", Cube)]
    public void The_stored_skin_is_worn_only_if_it_is_known_and_unlocked(string stored, string worn)
    {
        var setup = Owning(Bunny);
        using var game = HeadlessGame.Boot(
            setup with { Store = setup.Store + (store => store.SetString("vlt.meta.currentSkin", stored)) });

        Assert.Equal(worn, game.WornSkin);
        // The fallback is also written back, replacing the stored name that was refused.
        Assert.Equal(worn, game.Resolve<IStorageService>().GetString("vlt.meta.currentSkin"));
    }

    [Fact]
    public void An_unlock_that_is_seen_at_once_is_stored_and_its_trigger_does_not_make_it_new_again()
    {
        using var game = HeadlessGame.Boot();
        var (store, frog) = (game.Resolve<IStorageService>(), game.Skin(Frog));

        frog.unlockedOn!.Notify();
        game.Skins.SetSkinsAsSeen();
        game.Step();
        // Fires the same trigger again after the skin was unlocked and seen, which must not raise
        // the unseen count.
        frog.unlockedOn.Notify();
        game.Step();

        Assert.True(store.GetBool("vlt.skins.skin90_frog_unlocked"));
        // The default of true makes a missing key fail, so only a stored false passes.
        Assert.False(store.GetBool("vlt.skins.skin90_frog_seen", defaultValue: true));
        Assert.Equal(0, game.Skins.NotSeenSkinsCount());
    }

    [Fact]
    public void Of_two_requests_in_a_pass_the_first_is_worn()
    {
        using var game = HeadlessGame.Boot(Owning(Bunny, Frog));

        // Both requests are made before any frame runs, so one pass meets them together.
        game.Skins.EquipSkin(game.Skin(Frog));
        game.Skins.EquipSkin(game.Skin(Bunny));
        game.RunFrames(3);

        Assert.Equal(Frog, game.WornSkin);
    }

    [Fact]
    public void Progress_is_zero_before_there_are_statistics_or_skins()
    {
        using var host = new HeadlessHost();
        // The image starts full, so a final 0 proves that the behaviour wrote it.
        var (contexts, image, trigger) = (new Contexts(), new Image { FillAmount = 1f }, new HighscoreTrigger());
        trigger.Init(contexts);

        host.Load(scene =>
        {
            scene.Container.Instance(contexts);
            scene.Container.Instance(new SkinsService(contexts, new(Language.en_US, [], isForcedLanguage: false)));
            scene.Add(Elements.Element("Progress", image, new SkinsProgressBehaviour()));
        });

        Assert.Equal((0f, 0f), (image.FillAmount, trigger.GetCurrentValue()));
    }
}
