namespace Veltrop.Platform;

/// <summary>What is known about a saved game besides its bytes.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);
