/*
 * Plays short headless games and checks which clips start in the frame of an event. Most tests
 * load a small map string into an Arena, tap Left once and step the game until a condition on the
 * player or the scene holds. InTheFrameOf empties the clip list on the steps before that, so what
 * is left belongs to the frame of the event, and AssertHeard then looks for one word in the names
 * of those clips.
 */
namespace Veltrop.Game.Tests;

/// <summary>Whatever the player does or suffers is heard in the frame in which it happens.</summary>
public sealed class EventSoundTests
{
    [Theory]
    [InlineData("_", "TakeOff")]
    [InlineData("#", "MoveInPlace")]
    [InlineData("C", "CrateHit")]
    public void The_press_of_a_hop_button_is_answered(string map, string sound)
    {
        using var arena = new Arena(map);
        arena.Game.Tap(Key.Left);
        AssertHeard(sound, arena.Heard);
    }

    [Theory]
    [InlineData("X", "DeathEnemy")]
    [InlineData("_ _ p", "DeathMovingEnemy")]
    [InlineData("H", "DeathCrash")]
    [InlineData("~", "DeathDrown")]
    public void A_death_is_answered(string map, string sound) =>
        AssertHeard(sound, AfterOneHop(map, arena => arena.Cause is not null));

    [Theory]
    [InlineData("O")]
    [InlineData("%")]
    [InlineData("_")]
    public void A_fall_is_answered_as_it_begins(string map) =>
        AssertHeard("Falling", AfterOneHop(map, arena => arena.Game.Player.isFalling));

    [Fact]
    public void Kills_switches_and_crumbling_tiles_are_answered()
    {
        AssertHeard("Attack", AfterOneHop("e", arena => arena.Game.Player.enemiesKilledCount.value > 0));
        AssertHeard("Switch", AfterOneHop("!", _ => Scenes.FindAll<SwitchTriggerBehaviour>()[0].triggered));
        AssertHeard("Crumble", AfterOneHop("%", arena => arena.Tile(0, 0).isFalling));
    }

    [Fact]
    public void The_finish_is_answered_as_its_screen_opens()
    {
        using var game = HeadlessGame.InRound();
        Assert.Equal(GameState.StageCompleted, new CarefulPlayer(game).PlayRound());

        AssertHeard("Finish", InTheFrameOf(game, () => game.IsOpen("Won")));
    }

    [Fact]
    public void A_button_clicks_once_under_the_pointer_its_key_and_the_back_key()
    {
        using var game = HeadlessGame.Boot();
        var heard = game.ListClips();
        // The order matters, as a press acts on the screen that the one before it left: Settings
        // is opened and closed by the pointer, then opened again and closed by Escape.
        Action[] presses =
        [
            () => game.Press("Settings"),
            () => game.Click(new(5f, 5f)),
            () => game.Press("Settings"),
            () => game.Tap(Key.Escape),
            () => game.Tap(Key.Space),
            () => game.Tap(Key.Escape),
            () => game.Tap(Key.Escape),
        ];

        Assert.All(presses, press =>
        {
            game.Run(0.7f);
            heard.Clear();
            press();
            // Demands exactly one click; other clips may sound beside it.
            Assert.Single(heard, UiSounds.Click);
        });
    }

    /// <summary>
    /// The sound must equal a whole word of a clip's name, so "Fall" would not match "Falling".
    /// </summary>
    private static void AssertHeard(string sound, List<SoundClip> heard) =>
        Assert.Contains(sound, heard.SelectMany(clip => clip.Name.Split(' ')));

    private static List<SoundClip> AfterOneHop(string map, Func<Arena, bool> hasHappened)
    {
        using var arena = new Arena(map);
        arena.Game.Tap(Key.Left);
        return InTheFrameOf(arena.Game, () => hasHappened(arena));
    }

    /// <summary>The clips that start in the first frame after which the condition holds.</summary>
    private static List<SoundClip> InTheFrameOf(HeadlessGame game, Func<bool> hasHappened)
    {
        var heard = game.ListClips();
        game.RunUntil(() =>
        {
            // Clearing stops as soon as the condition holds, because the clips of that very frame
            // are the ones to return.
            if (!hasHappened())
                heard.Clear();
            return hasHappened();
        });
        return [.. heard];
    }
}
