namespace Veltrop.Common;

/// <summary>A save that would be refused when it is read back, so it is not written.</summary>
internal sealed class SaveTooLargeException(string path, int length) : IOException(
    $"'{path}' would take {length} bytes, more than the {SaveFile.MaxLength} that the game reads back, so it keeps "
    + "the last save.");
