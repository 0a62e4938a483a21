namespace Veltrop.Platform;

/// <summary>Whole files, by path. Safe from any thread; every failure is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    bool Exists(string path);

    byte[] ReadBytes(string path);

    /// <summary>Null for a file of more than <paramref name="maxLength"/> bytes, none of which are read.</summary>
    byte[]? ReadBytes(string path, int maxLength);

    /// <summary>
    /// Replaces the file, making its folder if need be. Whatever happens meanwhile, the file then holds either all of
    /// its old bytes or all of the new ones.
    /// </summary>
    void WriteBytes(string path, byte[] bytes);

    /// <summary>Adds to the end of the file, making it and its folder if need be.</summary>
    void Append(string path, byte[] bytes);

    /// <summary>Renames a file, replacing any that has the new name.</summary>
    void Move(string path, string newPath);

    /// <summary>A missing file is no error.</summary>
    void Delete(string path);

    /// <summary>Leaves an empty folder at the path, whatever was in it.</summary>
    void EmptyFolder(string path);
}
