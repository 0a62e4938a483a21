namespace Veltrop.Platform;

/// <summary>The folder that keeps the application's files from run to run.</summary>
public interface IDataFolder
{
    string Path { get; }

    /// <summary>Why nothing can be written in the folder, or null where it can be.</summary>
    WriteFault? Unwritable { get; }

    /// <summary>The full path of an entry. The name is trusted: check one that comes from outside.</summary>
    string PathOf(string name);
}
