/*
 * Plays through the skin popup, carousel and grid as a user would, with keys, presses and drags,
 * and checks what is worn, badged and shown. Skins are unlocked by playing a round, by notifying
 * their trigger or by seeding the store before boot. Runs that must remember each other share the
 * temporary data folder, and the first game is disposed before the next one boots.
 * AssertBackInMenu checks that the windows left nothing behind, and AssertWearsBunny that a worn
 * skin reaches the player and its sounds.
 */
using static Veltrop.Game.Tests.SkinSteps;

namespace Veltrop.Game.Tests;

public sealed class SkinWindowTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_skin_is_earned_announced_badged_seen_worn_and_still_worn_in_the_next_run()
    {
        var setup = new GameSetup { DataFolder = _folder.FullName };
        // Two rounds are stored, so the one played here is the third and earns the Bunny. Only
        // this boot seeds the store; what the second run knows comes from the data folder.
        using (var game = HeadlessGame.Boot(setup with { Store = store => store.SetInt("vlt.gamesPlayed", 2) }))
        {
            game.IdleRoundAway();
            game.Run(1.5f);
            Assert.True(game.SkinEntity(Bunny).isUnlocked);
            // The skin is already unlocked behind the result, but the popup waits until the result
            // is left.
            Assert.False(game.IsOpen(Popup));

            game.TapSlowly(Key.Space);
            game.RunUntil(() => game.IsOpen(Popup));
            game.Run(2f);
            Assert.True(game.Shows("Bunny"));
            // Putting the skin off leaves it unworn and new, which is why the badge shows next.
            game.Press("Later");
            game.Run(2f);
            Assert.True(game.Shows("NEW"));

            game.OpenCarousel();
            // Right moves from the worn cube to the Bunny and Space wears it.
            game.TapSlowly(Key.Right, Key.Space);
            game.Run(1f);
            game.TapSlowly(Key.Escape);
            Assert.False(game.Shows("NEW"));
            AssertWearsBunny(game);
        }

        using var again = HeadlessGame.Boot(setup);
        Assert.False(again.IsOpen(Popup) || again.Shows("NEW"));
        AssertWearsBunny(again);
    }

    [Fact]
    public void A_skin_earned_in_a_round_makes_no_swipe_behind_the_result()
    {
        using var game = HeadlessGame.Boot(new() { Store = store => store.SetInt("vlt.gamesPlayed", 2) });
        // Listening starts before the round so that a swipe at the moment of the unlock is caught.
        var heard = game.ListClips();

        game.IdleRoundAway();
        game.Run(1.5f);

        Assert.True(game.SkinEntity(Bunny).isUnlocked);
        Assert.DoesNotContain(UiSounds.Swipe, heard);
    }

    [Fact]
    public void Coming_back_the_next_day_is_rewarded_as_the_game_opens()
    {
        // The next day is 1 February, so the day number drops from 31 to 1 and comparing day
        // numbers alone would miss the return.
        var setup = new GameSetup { DataFolder = _folder.FullName, Start = new(2030, 1, 31, 12, 0, 0, TimeSpan.Zero) };
        // This run is needed only for what it leaves in the data folder.
        HeadlessGame.Boot(setup).Dispose();

        using var game = HeadlessGame.Boot(setup with { Start = setup.Start!.Value.AddDays(1) });
        game.Run(0.5f);

        Assert.True(game.IsOpen(Popup) && game.Shows("Present"));
    }

    [Fact]
    public void A_skin_left_unseen_in_an_earlier_run_keeps_its_badge_but_is_not_announced_again()
    {
        using var game = HeadlessGame.Boot(new()
        {
            Store = store =>
            {
                store.SetBool($"vlt.skins.{Frog}_unlocked", true);
                // True under this key means still unseen, despite the key's name; it is what
                // brings the badge back.
                store.SetBool($"vlt.skins.{Frog}_seen", true);
            },
        });
        game.Run(1f);

        Assert.True(game.Shows("NEW"));
        Assert.False(game.IsOpen(Popup));
    }

    [Fact]
    public void The_popup_presents_new_skins_in_turn_and_gives_the_world_back()
    {
        using var game = HeadlessGame.Boot();
        // Robot is notified first and is presented first.
        game.Skin(Robot).unlockedOn!.Notify();
        game.Skin(Frog).unlockedOn!.Notify();
        game.Run(1f);
        Assert.True(game.Shows("Robot"));
        Assert.False(WorldBend.Current!.IsOn);

        // Space wears the Robot and moves on to the Frog; Escape then closes without wearing the
        // Frog, so the Robot stays on.
        game.TapSlowly(Key.Space);
        Assert.True(game.Shows("Frog"));
        game.TapSlowly(Key.Escape);

        Assert.Equal((Robot, GameState.PreGameplay), (game.WornSkin, game.State));
        AssertBackInMenu(game);
    }

    [Fact]
    public void A_skin_worn_from_the_popup_loses_its_badge_in_the_carousel_without_a_swipe()
    {
        using var game = HeadlessGame.Boot();
        game.Skin(Frog).unlockedOn!.Notify();
        game.Run(1f);
        game.TapSlowly(Key.Space);

        game.OpenCarousel();
        Assert.True(game.Shows("Frog") && game.Shows("NEW"));
        // The carousel opens on the worn Frog, so the badge must go by waiting alone, without a
        // swipe to trigger it.
        game.Run(2f);

        Assert.False(game.Shows("NEW"));
    }

    [Fact]
    public void A_skin_presented_in_the_popup_stays_new_also_after_an_earlier_visit_to_the_carousel()
    {
        using var game = HeadlessGame.Boot();
        // The earlier visit must leave nothing active that would mark the later unlock as seen
        // while the popup shows it.
        game.OpenCarousel();
        game.Run(2f);
        game.TapSlowly(Key.Escape);
        game.Skin(Frog).unlockedOn!.Notify();
        game.Run(2f);
        game.Press("Later");

        Assert.True(game.SkinEntity(Frog).isNotSeen && game.Shows("NEW"));
    }

    [Fact]
    public void An_unlock_while_browsing_returns_to_a_working_carousel()
    {
        using var game = HeadlessGame.Boot();
        game.OpenCarousel();
        game.Skin(Frog).unlockedOn!.Notify();
        game.Run(1f);

        // Escape closes only the popup; Right must then still turn the carousel beneath it.
        game.TapSlowly(Key.Escape, Key.Right);

        Assert.True(game.IsOpen(Carousel) && game.Shows("Robot"));
        Assert.Equal(["Carousel camera"], RunningCameras());
        game.TapSlowly(Key.Escape);
        AssertBackInMenu(game);
    }

    [Fact]
    public void The_carousel_opens_on_the_worn_skin_follows_a_drag_and_explains_a_locked_skin()
    {
        var setup = Owning(Bunny);
        using var game = HeadlessGame.Boot(setup with { Level = 2 });
        game.Skins.EquipSkin(game.Skin(Bunny));
        game.OpenCarousel();
        Assert.True(game.Shows("Bunny") && game.Shows("WEARING"));

        game.Host.Input.PointerDown(new(360f, 560f));
        // Drags 120 units to the left in steps of 8, one frame each, so the carousel can follow
        // the pointer before it is released.
        for (var x = 360f; x > 240f; x -= 8f)
        {
            game.Host.Input.PointerMove(new(x, 560f));
            game.Step();
        }

        game.Host.Input.PointerUp(new(240f, 560f));
        game.Run(1f);
        // On the locked Frog, Space shows the goal and wears nothing.
        game.TapSlowly(Key.Space);

        Assert.True(game.Shows("Frog") && game.Shows("Reach level 10"));
        // Level 2 of the required 10 fills 0.2 of the bar.
        Assert.Equal(0.2f, ProgressBeside(game, "Reach level 10"), 0.001f);
        Assert.Equal((Bunny, GameState.PreGameplay), (game.WornSkin, game.State));
    }

    [Fact]
    public void The_grid_equips_only_unlocked_skins_follows_progress_and_clears_the_badges()
    {
        // Ten rounds are more than the three the Bunny needs, and the round played later makes
        // eleven.
        using var game = HeadlessGame.Boot(new() { Store = store => store.SetInt("vlt.gamesPlayed", 10) });
        game.OpenCarousel();
        game.Press("All skins");
        game.RunFrames(3);
        Assert.DoesNotContain(game.VisibleLabels, label => label.Text.Contains("[no code]") || label.Overflows);

        game.Press("Bunny");
        // This presses a locked skin by its goal text; the Bunny must stay on.
        game.Press("Reach level 10");
        // The first Back leaves the grid for the carousel, the second returns to the menu.
        game.Press("Back");
        game.Press("Back");
        game.Run(1f);
        Assert.Equal((Bunny, 0), (game.WornSkin, game.Skins.NotSeenSkinsCount()));
        AssertBackInMenu(game);

        game.IdleRoundAway();
        game.Run(1.5f);
        game.TapSlowly(Key.Space);
        game.RunUntil(() => game.IsMenuReady);
        game.OpenCarousel();
        game.TapSlowly(Key.Up);
        Assert.True(game.IsOpen(Grid));
        // Eleven of 100 rounds give 0.11, so the grid counts the round just played.
        Assert.Equal(0.11f, ProgressBeside(game, "Play 100 rounds"), 0.001f);
        game.TapSlowly(Key.Escape, Key.Escape);
        AssertBackInMenu(game);
    }

    [Fact]
    public void Models_are_grey_until_their_skin_is_unlocked()
    {
        using var game = HeadlessGame.Boot();
        game.OpenCarousel();
        var frog = Scenes.FindAll<HorizontalSwiper>().Single().GetAllObjects()[2];
        var parts = frog.GetInChildren<SkinPreview>(includeInactive: true)!.Owner
            .GetAllInChildren<MeshRenderer>(includeInactive: true);
        var materials = game.Resolve<MaterialsSet>();

        // Changing the worn skin must not colour a model that is still locked.
        game.Skins.EquipSkin(game.Skin(Cube));
        game.Step();
        Assert.All(parts, part => Assert.Equal(Shader.GrayScale, part.Material!.Shader));

        game.Skins.UnlockSkin(game.SkinEntity(Frog));
        game.Step();
        Assert.Equal([materials.playerLight, materials.playerDark], parts.Select(part => part.Material));
    }

    [Fact]
    public void Names_and_goals_follow_the_language()
    {
        using var game = HeadlessGame.Boot();
        game.OpenCarousel();
        game.TapSlowly(Key.Right);
        // The list has to be made now: the filter reads the texts, which are about to be
        // overwritten, and a lazy query would find none of them later.
        var labels = game.VisibleLabels.Where(label => label.Text is "Bunny" or "Play 3 rounds").ToList();
        // With stale text in place, only a refresh caused by the language change can make the
        // labels match.
        labels.ForEach(label => label.Text = "stale");

        var localization = game.Resolve<LocalizationService>();
        localization.CurrentLanguage = Language.DE;

        var goal = localization.GetLocalizedTextFormatted("NumberOfGamesTrigger_descFormat", 3);
        Assert.Equal([localization.GetLocalizedText(Bunny), goal], labels.Select(label => label.Text));
    }

    /// <summary>
    /// Starts a round and leaves the game in it, so it has to be the last check on a game that
    /// stands in the menu.
    /// </summary>
    private static void AssertWearsBunny(HeadlessGame game)
    {
        Assert.Equal(Bunny, game.Player.actor.instance.Owner.Require<SkinBehaviour>().currentSkin!.Name);

        game.StartRound();
        // Listening starts after the round has begun, so the hop's own sounds are what gets
        // compared.
        var heard = game.ListClips();
        game.HopForward();
        Assert.Contains(heard, game.Skin(Bunny).soundSet.Move.Contains);
        Assert.DoesNotContain(heard, game.Skin(Cube).soundSet.Move.Contains);
    }

    /// <summary>
    /// Besides the open window, this checks what the skin windows borrow or add: the world bend,
    /// the running camera and the turning stage objects.
    /// </summary>
    private static void AssertBackInMenu(HeadlessGame game)
    {
        Assert.Equal(["Menu"], new[] { "Menu", Carousel, Grid, Popup }.Where(game.IsOpen));
        Assert.True(WorldBend.Current!.IsOn);
        Assert.Equal(["Camera"], RunningCameras());
        Assert.DoesNotContain(Scenes.FindAll<Rotate>(), rotate => rotate.Owner.Name is "Turntable" or "Sunburst");
    }

    private static IEnumerable<string> RunningCameras() =>
        Scenes.FindAll<Camera>().Where(camera => camera.IsActiveAndEnabled).Select(camera => camera.Owner.Name);

    /// <summary>
    /// Finds the bar through the parent that it shares with the goal label. Single throws if the
    /// goal is missing or shown twice.
    /// </summary>
    private static float ProgressBeside(HeadlessGame game, string goal) => game.VisibleLabels
        .Single(label => label.Text == goal).Transform.Parent!.Find("Progress/Fill")!.Owner.Require<Image>().FillAmount;
}
