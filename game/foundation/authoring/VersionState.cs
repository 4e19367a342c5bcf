/*
 * Holds the version numbers and raises them. Each bump goes through BumpTo, which resets the lower
 * parts and adds one to the iOS code.
 */
namespace Norvane.Basics.VersionBumper;

/// <summary>The release version, and the codes that the phones' stores derive from it.</summary>
public sealed class VersionState : Asset
{
    public int majorVersion;
    public int minorVersion;
    public int patch;
    public int iosVersionCode;

    public string version => $"{majorVersion}.{minorVersion}.{patch}";
    /// <summary>
    /// Minor and patch get two digits each: 1.4.2 gives 10402, and a minor bump to 1.5.0 gives
    /// 10500.
    /// </summary>
    public int androidVersionCode => majorVersion * 10000 + minorVersion * 100 + patch;

    public static VersionState? GetDefault() => Assets.All<VersionState>().FirstOrDefault();

    public void BumpPatch() => BumpTo(majorVersion, minorVersion, patch + 1);

    public void BumpMinor() => BumpTo(majorVersion, minorVersion + 1, 0);

    public void BumpMajor() => BumpTo(majorVersion + 1, 0, 0);

    /// <summary>
    /// The iOS code does not start over with a new major or minor version.
    /// </summary>
    private void BumpTo(int major, int minor, int newPatch) =>
        (majorVersion, minorVersion, patch, iosVersionCode) = (major, minor, newPatch, iosVersionCode + 1);
}
