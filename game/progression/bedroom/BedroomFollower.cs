namespace Norvane.Duskhollow.Bedroom;

/// <summary>A component that follows the bedroom's manager. Both end with the scene, so it need not stop listening.</summary>
public abstract class BedroomFollower : Component
{
    protected BedroomScene bedroomManager => field ??= BedroomScene.Instance;
}
