namespace Tidepool.Game.Services.Server;

/// <summary>Where the game server is, and the salt that requests to it are signed with.</summary>
public sealed class ServerSettings : SettingsBase
{
    public string debugServerPath = "";
    public string releaseServerPath = "";
    public string debugTokenSalt = "";
    public string releaseTokenSalt = "";

    public string ServerPath => releaseServerPath;

    public string TokenSalt => releaseTokenSalt;
}
