namespace Veltrop.Playtest;

/// <summary>
/// A walk through one game, from its first frame on. The walk halts at each sight and gives its name, so that whoever
/// follows it can draw or inspect that frame. A sight that is not reached is a <see cref="TimeoutException"/>.
/// </summary>
public sealed record Tour(string Name, GameSetup Setup, Func<HeadlessGame, IEnumerable<string>> Walk)
{
    /// <summary>The setup on a device with this language and screen.</summary>
    /// <param name="language">A tag such as "de" or "pt-BR".</param>
    public GameSetup SetupFor(string language, Vector2Int screenSize) =>
        Setup with { Device = new() { Language = language }, ScreenSize = screenSize };
}
