namespace Veltrop.Content;

/// <summary>
/// The assets and templates that scenes share, by feature, each made on first use. Assets keep run-time state
/// (subscriptions, remote values), so every boot starts from a new design.
/// </summary>
public sealed class Design
{
    // theme

    // sound

    // board

    // combat

    // player

    // services

    // revive, tutorial

    // skins
}
