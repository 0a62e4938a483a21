namespace Veltrop;

/// <summary>One message that the device can show while the game is in the background.</summary>
public sealed class Notification
{
    /// <summary>The key under which it is scheduled.</summary>
    public required string name;

    /// <summary>Shown as it stands.</summary>
    public string title = "";

    /// <summary>The localization code of the body.</summary>
    public string message = "";

    public string ticker = "";

    /// <summary>The id by which the device knows it.</summary>
    public int id;

    public string bigIcon = "";
    public string smallIcon = "";
}
