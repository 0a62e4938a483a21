namespace Veltrop.Platform;

/// <summary>Whole files, by path. Safe from any thread; every failure is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    /// <summary>Whether anything stands at the path: a file, a folder, a pipe, a device or a link.</summary>
    bool Exists(string path);

    /// <summary>Follows links.</summary>
    FileKind KindOf(string path);

    /// <summary>
    /// Reads at most <paramref name="maxLength"/> bytes of a regular file, whatever length it reports, and gives null
    /// for a longer one. Anything but a regular file is an <see cref="IOException"/>, and is never opened.
    /// </summary>
    byte[]? ReadBytes(string path, int maxLength);

    /// <summary>
    /// Replaces the file, making its folder if need be. Whatever happens meanwhile, the file then holds either all of
    /// its old bytes or all of the new ones. A folder at the path, or a link to one, stays, and the write fails. A link
    /// to a file stays, and the file that it leads to is replaced.
    /// </summary>
    /// <param name="draftTag">
    /// Tells this writer's draft from those of others who write the same file, such as other devices on a shared folder.
    /// </param>
    void WriteBytes(string path, byte[] bytes, string? draftTag = null);

    /// <summary>Adds to the end of a regular file, making it and its folder if need be.</summary>
    void Append(string path, byte[] bytes);

    /// <summary>Renames what stands at the path, a folder too, replacing any file that has the new name.</summary>
    void Move(string path, string newPath);

    /// <summary>A missing file is no error; a folder is left alone.</summary>
    void Delete(string path);

    /// <summary>Leaves an empty folder at the path, whatever was in it.</summary>
    void EmptyFolder(string path);
}
