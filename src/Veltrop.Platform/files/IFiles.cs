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

    /// <summary>
    /// Writes the bytes to a draft beside the path and flushes it to the disk, for <see cref="Replace"/> to put in the
    /// path's place later. Whatever stands at the draft's name gives way; a folder there is kept aside. A failed draft
    /// is deleted.
    /// </summary>
    /// <param name="draftTag"><inheritdoc cref="WriteBytes" path="/param[@name='draftTag']"/></param>
    /// <returns>The draft's path.</returns>
    string WriteDraft(string path, byte[] bytes, string? draftTag = null);

    /// <summary>
    /// Puts a draft in the place of the file at the path by <see cref="Move"/>, then flushes the folder so that the
    /// rename outlasts a power cut. A failure of that flush leaves the draft in the file's place.
    /// </summary>
    void Replace(string draftPath, string path);

    /// <summary>Adds to the end of a regular file, making it and its folder if need be.</summary>
    void Append(string path, byte[] bytes);

    /// <summary>
    /// Renames what stands at the path, a folder or a link too, replacing any file that has the new name, by the
    /// system's rename alone: where the system refuses it, as across disks, nothing is copied and the move fails.
    /// </summary>
    void Move(string path, string newPath);

    /// <summary>A missing file is no error; a folder is left alone.</summary>
    void Delete(string path);

    /// <summary>Leaves an empty folder at the path, whatever was in it.</summary>
    void EmptyFolder(string path);
}
