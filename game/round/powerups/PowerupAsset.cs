namespace Norvane.Duskhollow.Powerups;

public abstract class PowerupAsset : Asset;
