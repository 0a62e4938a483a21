using System.Net;
using System.Runtime.CompilerServices;

namespace Veltrop.Game.Tests;

/// <summary>Keeps the developer's own save password and web proxy out of the tests.</summary>
internal static class CleanEnvironment
{
    [ModuleInitializer]
    internal static void Prepare()
    {
        Environment.SetEnvironmentVariable(EncryptedFileStorage.PasswordVariable, null);
        HttpClient.DefaultProxy = new WebProxy();
    }
}
