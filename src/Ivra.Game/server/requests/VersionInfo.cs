namespace Ivra.Server;

/// <summary>The newest and the oldest allowed version of the game on each platform.</summary>
public sealed record VersionInfo(
    string androidNewVersion, string androidEnableVersion, string iosNewVersion, string iosEnableVersion,
    int androidNewVersionMode, int androidEnableVersionMode, int iosNewVersionMode, int iosEnableVersionMode);
