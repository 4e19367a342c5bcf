/*
 * Configures the player pool: AudioManager warms it with startingPool players and later spawns
 * from the same template.
 */
namespace Norvane.Basics.Audio;

public sealed class AudioManagerSettings : AssetConfigs<AudioManagerSettings>
{
    public required Template<AudioPlayer> playerTemplate;
    public int startingPool = 10;

    public override void Check(ContentCheck check) => check.Require(startingPool >= 0, nameof(startingPool), "is negative");
}
