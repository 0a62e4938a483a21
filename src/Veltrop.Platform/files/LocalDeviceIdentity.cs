namespace Veltrop.Platform;

/// <summary>A random identifier, made once and kept in the data folder.</summary>
public sealed class LocalDeviceIdentity(IFiles files, IDataFolder folder) : IDeviceIdentity
{
    public string Id => field ??= ReadOrMake(folder.PathOf("device-id")).ToString("N");

    private Guid ReadOrMake(string path)
    {
        var fresh = Guid.NewGuid();
        try
        {
            if (files.Exists(path) && Guid.TryParse(files.ReadText(path), out var kept))
                return kept;

            files.WriteText(path, fresh.ToString("N"));
        }
        catch (IOException exception)
        {
            Log.Error($"The device identifier will last for this run only: {exception.Message}");
        }

        return fresh;
    }
}
