namespace Veltrop.Platform;

/// <summary>Files put out of the way under numbered names, so that no kept file is ever written over.</summary>
public static class KeptAside
{
    extension(IFiles files)
    {
        /// <summary>Renames the file to its path, a dot, the label and the first free number from 1.</summary>
        public void KeepAside(string path, string label) => files.Move(path, Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.{label}{number}")
            .First(candidate => !files.Exists(candidate)));
    }
}
