namespace Veltrop.Platform;

/// <summary>A random identifier, made once and kept in the data folder.</summary>
public sealed class LocalDeviceIdentity(IFiles files, IDataFolder folder) : IDeviceIdentity
{
    public const string FileName = "device-id";

    /// <summary>In bytes: an identifier takes 32.</summary>
    public const int LargestFile = 1 << 10;

    public string Id => field ??= ReadOrMake(folder.PathOf(FileName)).ToString("N");

    private Guid ReadOrMake(string path)
    {
        try
        {
            if (files.Exists(path))
            {
                if (Guid.TryParse(files.ReadText(path, LargestFile), out var kept))
                    return kept;
                Log.Error($"The device identifier in '{path}' is damaged, so a new one is made.");
            }
        }
        catch (IOException exception)
        {
            Log.Error($"The device identifier cannot be read, so it is kept aside and a new one is made: "
                + exception.Message);
            KeepAside(path);
        }

        var fresh = Guid.NewGuid();
        try
        {
            files.WriteText(path, fresh.ToString("N"));
        }
        catch (IOException exception)
        {
            Log.Error($"The device identifier will last for this run only: {exception.Message}");
        }

        return fresh;
    }

    // Whatever stands there, a folder too, would keep the new identifier from lasting beyond this run.
    private void KeepAside(string path)
    {
        try
        {
            files.KeepAside(path, "unreadable");
        }
        catch (IOException exception)
        {
            Log.Error($"The device identifier cannot be kept aside: {exception.Message}");
        }
    }
}
