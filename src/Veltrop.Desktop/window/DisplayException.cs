namespace Veltrop.Desktop;

/// <summary>This machine cannot show the game. The message is one line, fit to show to the user.</summary>
public sealed class DisplayException(string message) : Exception(message);
