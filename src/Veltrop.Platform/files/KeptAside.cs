namespace Veltrop.Platform;

/// <summary>Files put out of the way under numbered names, so that no kept file is ever written over.</summary>
public static class KeptAside
{
    extension(IFiles files)
    {
        /// <summary>Renames the file to its path, a dot, the label and the first free number from 1.</summary>
        /// <returns>The new path.</returns>
        public string KeepAside(string path, string label)
        {
            var aside = files.AsideName(path, label);
            files.Move(path, aside);
            return aside;
        }

        /// <summary>The path, a dot, the label and the first number from 1 at which nothing stands.</summary>
        public string AsideName(string path, string label) => Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.{label}{number}")
            .First(candidate => !files.Exists(candidate));
    }
}
