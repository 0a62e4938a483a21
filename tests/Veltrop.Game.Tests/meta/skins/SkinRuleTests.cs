/*
 * Checks the rules for owning, wearing and previewing skins without going through the skin
 * windows. Most tests boot a headless game, change skins through its service or an unlock trigger,
 * and step the game so that its systems act on the change before the result is read. The last test
 * uses a bare host with empty contexts to cover the state before a game exists.
 */
using static Veltrop.Game.Tests.SkinSteps;

namespace Veltrop.Game.Tests;

public sealed class SkinRuleTests
{
    [Fact]
    public void A_preview_shows_the_first_model_of_its_skin_that_is_active()
    {
        using var game = HeadlessGame.Boot();
        var frog = game.SkinEntity(Frog);
        // The inactive model comes first, so taking simply the first preview would show the wrong
        // one.
        frog.skin.config.prefab = new SceneObject("Frog").Holding(
            new SceneObject("Hidden").With(new SkinPreview()).Inactive(),
            new SceneObject("Shown").With(new SkinPreview(), new MeshRenderer(null, new Material(Shader.Lit))));
        var preview = SkinStage.Model(1f, 0f, 0f).Copy(container: game.Resolve<Container>());

        SkinViewElementBehaviour.InitializeElement(preview, frog);

        // Exactly one child shows that the hidden model was not added as well.
        Assert.Equal(["Shown"], preview.Transform.Children.ToArray().Select(child => child.Owner.Name));
    }

    [Fact]
    public void A_new_player_owns_the_cube_alone_without_a_badge_or_a_stored_unlock()
    {
        using var game = HeadlessGame.Boot();

        // One skin is unlocked and none is unseen: the starting skin must not count as news.
        Assert.Equal((Cube, 1, 0), (game.WornSkin, game.Skins.UnlockedSkinsCount(), game.Skins.NotSeenSkinsCount()));
        Assert.False(game.Store.HasKey(game.Skin(Cube).UnlockedKey));
    }

    /// <summary>
    /// The cases are an owned skin, a known but locked one, and an unknown name; the last two fall
    /// back to the cube.
    /// </summary>
    [Theory]
    [InlineData(Bunny, Bunny)]
    [InlineData(Frog, Cube)]
    [InlineData("no such skin", Cube)]
    public void The_stored_skin_is_worn_only_if_it_is_known_and_unlocked(string stored, string worn)
    {
        // Adding the delegates keeps the unlocks written by Owning and runs the new write after
        // them; plain assignment would lose the unlocks.
        var setup = Owning(Bunny);
        using var game = HeadlessGame.Boot(
            setup with { Store = setup.Store + (store => store.SetString("vlt.meta.currentSkin", stored)) });

        Assert.Equal(worn, game.WornSkin);
        // The fallback is written back, so the store no longer names a skin that cannot be worn.
        Assert.Equal(worn, game.Store.GetString("vlt.meta.currentSkin"));
    }

    [Fact]
    public void An_unlock_that_is_seen_at_once_is_stored_and_its_trigger_does_not_make_it_new_again()
    {
        using var game = HeadlessGame.Boot();
        var (store, frog) = (game.Store, game.Skin(Frog));

        frog.unlockedOn!.Notify();
        // Marked as seen before any step, so unlocking and seeing reach the systems together.
        game.Skins.SetSkinsAsSeen();
        game.Step();
        frog.unlockedOn.Notify();
        game.Step();

        Assert.True(store.GetBool("vlt.skins.skin90_frog_unlocked"));
        // The key holds true while the skin is still new, so false means seen. The default of true
        // makes a missing key fail.
        Assert.False(store.GetBool("vlt.skins.skin90_frog_seen", defaultValue: true));
        Assert.Equal(0, game.Skins.NotSeenSkinsCount());
    }

    [Fact]
    public void Of_two_requests_in_a_pass_the_first_is_worn()
    {
        using var game = HeadlessGame.Boot(Owning(Bunny, Frog));

        // Both requests are made before a frame runs, so they meet in the same pass.
        game.Skins.EquipSkin(game.Skin(Frog));
        game.Skins.EquipSkin(game.Skin(Bunny));
        game.RunFrames(3);

        Assert.Equal(Frog, game.WornSkin);
    }

    [Fact]
    public void Progress_is_zero_before_there_are_statistics_or_skins()
    {
        using var host = new HeadlessHost();
        // The image starts full, so a zero at the end proves that the behaviour wrote it.
        var (contexts, image, trigger) = (new Contexts(), new Image { FillAmount = 1f }, new HighscoreTrigger());
        var progress = new SkinsProgressBehaviour();
        trigger.Init(contexts);

        host.Load(scene =>
        {
            scene.Container.Instance(contexts);
            scene.Container.Instance(new SkinsService(contexts, new(Language.en_US, [], isForcedLanguage: false)));
            scene.Add(Elements.Element("Progress", image, progress));
        });

        Assert.Equal((0f, 0f, 0f), (progress.Progress, image.FillAmount, trigger.GetCurrentValue()));
    }
}
