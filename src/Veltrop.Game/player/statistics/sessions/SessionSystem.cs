namespace Veltrop.Session;

/// <summary>Counts sessions, of which every start and every restart is one, and remembers the very first.</summary>
public sealed class SessionSystem : InjectableFeature
{
    public const string CountKey = "vlt.sessionsCount";
    public const string InstallDateKey = "vlt.installDate";

    public SessionSystem(Contexts contexts)
    {
        Add(new InitSessionsCountSystem(contexts));
        Add(new SaveInstallationDateSystem());
        Add(new IncrementSessionsCountSystem(contexts));
        Add(new SaveSessionsCountSystem(contexts));
    }
}
