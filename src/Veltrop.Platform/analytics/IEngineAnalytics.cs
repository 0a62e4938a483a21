namespace Veltrop.Platform;

/// <summary>The built-in analytics: custom events and two facts about the user.</summary>
public interface IEngineAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);

    void SetBirthYear(int year);

    void SetGender(Gender gender);
}
