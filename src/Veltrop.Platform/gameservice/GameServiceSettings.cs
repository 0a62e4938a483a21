namespace Veltrop.Platform;

/// <summary>What a game asks of the game service when it activates it.</summary>
public sealed record GameServiceSettings(bool UsesSavedGames, bool LogsCalls);
